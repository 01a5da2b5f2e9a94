namespace Fractura.Game.Shell.Texts;

/// <summary>The rich-text tags that the texts share. They are constants, so a text that uses them is one too.</summary>
internal static class Markup
{
    public const string Red = "<color=#ff5048>";
    public const string Gold = "<color=#ffc860>";

    /// <summary>Closes <see cref="Red"/> or <see cref="Gold"/>.</summary>
    public const string End = "</color>";

    /// <summary>Small print.</summary>
    public const string Grey = "<size=17><color=#97a6b2>";
    public const string EndGrey = "</color></size>";

    /// <summary>A puzzle's answer, large and red.</summary>
    public const string Answer = "<size=54><color=#ff3c3c>";
    public const string EndAnswer = "</color></size>";
}
