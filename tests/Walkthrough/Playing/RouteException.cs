namespace Fractura.Walkthrough.Playing;

/// <summary>The simulated player could not do something that a person would have had to do.</summary>
public sealed class RouteException(string message) : Exception(message);
