namespace Fractura.Game.Shell.Menus;

/// <summary>The menu's success and error clicks. It sits on the stage's "Codigo", so they outlast the menu.</summary>
public sealed class SuenaMenu : Component
{
    /// <summary>The speaker to use; without one it has its own.</summary>
    public Speaker efectos { get; init; } = new();

    /// <summary>The running stage's clicks, if it has any.</summary>
    public static SuenaMenu? Of(World world) => world.Scenes.Find(Landmarks.Code)?.Maybe<SuenaMenu>();

    /// <summary>The success click.</summary>
    public void Acierto() => efectos.Play(Sfx.PulsaMenu2, pitch: 1);

    /// <summary>The error click.</summary>
    public void Error() => efectos.Play(Sfx.PulsaMenu4, pitch: 1);

    protected override void Created()
    {
        if (efectos.Node is null)
            Node.Add(efectos);
    }
}
