namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>Tells the controller when Tom bumps into something, and when he is clear of it.</summary>
public sealed class OchoColCubo(OchoArranca ocho) : Component, IContactBegan, IContactEnded
{
    public void ContactBegan(Contact contact) => ocho.colCubo(touching: true);

    public void ContactEnded(Collider other) => ocho.colCubo(touching: false);
}
