namespace Fractura.Game.Stages.Arrival.ShortCircuit;

/// <summary>The basketball: it sounds its bounces, and tells when it has come back to Tom.</summary>
public sealed class CuatroPelota : Component, IContactBegan, ITriggerEntered
{
    /// <summary>The name of the trigger round Tom.</summary>
    public const string Reach = "ColTOM";

    /// <summary>The node of the stage's scripts.</summary>
    public required Node Codigo { get; init; }

    /// <summary>The ball's bounces.</summary>
    public required Speaker pelota { get; init; }

    public void TriggerEntered(Collider other)
    {
        if (other.Node.Name == Reach)
            Codigo.Get<CuatroEncesta>().Agacha();
    }

    public void ContactBegan(Contact contact)
    {
        var velo = contact.RelativeVelocity.Length();
        if (velo <= 2)
            return;
        var vol = velo / 10;
        pelota.Volume = vol;
        pelota.Play(Sfx.Rebote, 2 - vol);
    }
}
