namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>Something in the cabin for Tom to take, and the panel that announces it.</summary>
public sealed record PickUp(Item Item, Node Thing, Node Panel);
