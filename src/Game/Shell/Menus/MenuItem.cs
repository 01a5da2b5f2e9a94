/*
 * Lists what the menu can offer, pairing each inventory item with a button name, a label in two
 * languages, a picture and a test on the item's inventory value. An item may have more than one
 * entry, as the jetpack does, so the tests of such entries must exclude each other or both would
 * be offered at once.
 */
namespace Fractura.Game.Shell.Menus;

/// <summary>An item as the menu offers it.</summary>
public sealed record MenuItem(string ButtonName, Item Item, string Spanish, string English)
{
    /// <summary>
    /// A jetpack value of 1 offers the ordinary one, 2 the short-range one, and anything else
    /// neither. The magnetic key is hidden at 0 and at 2, but offered at 1 or 3.
    /// </summary>
    public static IReadOnlyList<MenuItem> All { get; } =
    [
        new("BotPelota", Item.Basketball, "Balón", "Basketball"),
        new("BotBola", Item.BilliardBall, "Bola de billar", "Billiard ball"),
        new("BotBotas", Item.Boots, "Botas metálicas", "Metal boots"),
        new("BotZapas", Item.Sneakers, "Zapatillas", "Sneakers"),
        new("BotTarjeta", Item.RfidCard, "Tarjeta RFID", "RFID card"),
        new("BotLlave", Item.DigitalKey, "Llave digital", "Digital key"),
        new("BotLaser", Item.LaserPointer, "Puntero láser", "Laser pointer"),
        new("BotRocket", Item.Jetpack, "Jetpack", "Jetpack") { ShowsFor = value => value == 1 },
        new("BotRocketCorto", Item.Jetpack, "Jetpack de corto alcance", "Short-range jetpack")
        {
            ShowsFor = value => value == 2,
            Picture = Icons.ShortJetpack,
        },
        new("BotMaestra", Item.MasterKey, "Llave maestra", "Master key"),
        new("BotContenedor", Item.EmptyContainer, "Contenedor vacío", "Empty container"),
        new("BotMagKey", Item.MagneticKey, "Llave magnética", "Magnetic key")
        {
            ShowsFor = value => value is not (0 or 2),
        },
        new("BotBmo", Item.FullContainer, "Contenedor lleno", "Full container"),
        new("BotVial", Item.Vial, "Vial de savia", "Vial of sap"),
        new("BotCodigo", Item.EncryptedCode, "Código encriptado", "Encrypted code"),
    ];

    /// <summary>
    /// The item's own icon is set first, and an entry's initializer may then replace it. The
    /// short-range jetpack does so, since it would otherwise share the ordinary one's picture.
    /// </summary>
    public Texture Picture { get; private init; } = Icons.Of(Item);

    /// <summary>Whether it is offered while the item's entry in the inventory has this value.</summary>
    public Func<int, bool> ShowsFor { get; private init; } = value => value != 0;
}
