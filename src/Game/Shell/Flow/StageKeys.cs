namespace Fractura.Game.Shell.Flow;

/// <summary>The keys that single stages keep in the store, and that the stage selection and the ending reset.</summary>
public static class StageKeys
{
    public const string DuctMap = "mapCinco";
    public const string GuardCheckpoint = "posCatorce";
    public const string HibernationVisit = "posQuince";
    public const string JetRoomSide = "posDieciseis";
    public const string SphereEntry = "veintiunoStart";
    public const string CityCheckpoint = "pos24";
    public const string CityKeys = "key24";
    public const string CityMap = "map24";
}
