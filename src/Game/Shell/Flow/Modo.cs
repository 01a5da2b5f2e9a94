namespace Fractura.Game.Shell.Flow;

/// <summary>Shared by a world's scenes: <c>World.Shared&lt;Modo&gt;()</c>.</summary>
public sealed class Modo
{
    /// <summary>The coming load was asked for on the stage-selection screen, so it asks no question.</summary>
    public bool modoOne { get; set; }
}
