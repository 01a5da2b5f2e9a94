namespace Fractura.Game.Shell.Flow;

/// <summary>The shell's scenes.</summary>
public static class SceneNames
{
    public const string Title = "Inicio";
    public const string Loading = "Load";
    public const string Help = "About";
    public const string StageSelection = "Escena";
    public const string Menu = "MenuPrincipal";
    public const string Guide = "Soluciones";
    public const string Credits = "Creditos";
}

/// <summary>The names and tags by which the shell finds its way round a stage.</summary>
public static class Landmarks
{
    public const string Code = "Codigo";
    public const string Tom = "TOM";
    public const string StageCanvasTag = "MenPrincipal";
    public const string ClickSoundTag = "Sonido";
}

/// <summary>The layers that several scenes share.</summary>
public static class Layers
{
    public const int Floor = 8;
    public const int SueloDemo = 9;
    public const int Panel = 10;
    public const int Marker = 12;

    public static int Mask(int layer) => 1 << layer;
}
