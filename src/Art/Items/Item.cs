namespace Fractura.Art.Items;

/// <summary>What Tom can carry. The values are the items' places in the saved inventory.</summary>
public enum Item
{
    Basketball,
    BilliardBall,
    Boots,
    Sneakers,
    RfidCard,
    DigitalKey,
    LaserPointer,
    Jetpack,
    MasterKey,
    EmptyContainer,
    MagneticKey,
    FullContainer,
    Vial,
    EncryptedCode,
}
