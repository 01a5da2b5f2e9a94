namespace Fractura.Desktop.Hosting;

/// <summary>This computer can't show the game. The message is written for the player.</summary>
public sealed class NoGraphicsException(string message) : Exception(message);
