/*
 * Holds what a notice says and how it looks and sounds, as shared, unchanging instances. Warning
 * and Doom each fix a title, colour, alarm and menu rule, and take only the message. NoticePanel
 * uses the words and colour; the alarm and LocksMenu are left for other code to act on.
 */
namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>One of the five things that the flight can tell Tom.</summary>
public sealed record FlightNotice(
    Func<Textos, string> Title,
    Func<Textos, string> Message,
    Color Color,
    string Alarm,
    bool LocksMenu
)
{
    public static readonly FlightNotice TooFar = Warning(texts => texts.VueloP7);
    public static readonly FlightNotice OutOfFuel = Doom(texts => texts.VueloP8);
    public static readonly FlightNotice NearHorizon = Warning(texts => texts.VueloP4);
    public static readonly FlightNotice NoReturn = Doom(texts => texts.VueloP5);
    /// <summary>
    /// Built directly, since it locks the menu as Doom does but has its own title, colour and
    /// alarm.
    /// </summary>
    public static readonly FlightNotice TractorField = new(
        texts => texts.VueloP2,
        texts => texts.VueloP6,
        new(0.3f, 0.8f, 1),
        Sfx.Pulso2,
        LocksMenu: true
    );

    private static FlightNotice Warning(Func<Textos, string> message) =>
        new(texts => texts.VueloP1, message, new(1, 0.78f, 0), Sfx.Pulso1, LocksMenu: false);

    private static FlightNotice Doom(Func<Textos, string> message) =>
        new(texts => texts.VueloP3, message, new(0.8f, 0.06f, 0.04f), Sfx.Pulso4, LocksMenu: true);
}
