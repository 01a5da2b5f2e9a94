namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>A holographic key. Taking it opens its barrier, and it shrinks away into the sky.</summary>
public sealed class HoloKey : Script
{
    /// <summary>It is vanishing, and how fast it rises.</summary>
    private bool saleVol;
    private float keyPos;

    public required int Number { get; init; }

    /// <summary>The barrier that it opens.</summary>
    public required Node Puerta { get; init; }

    /// <summary>The arrows and the beacon that lead to it.</summary>
    public required Node Marks { get; init; }

    /// <summary>Shows it where it lies.</summary>
    public void Offer(bool hums)
    {
        Node.Shown = true;
        if (hums)
            Node.Get<Speaker>().Play();
    }

    public void Take()
    {
        Puerta.Shown = Marks.Shown = Node.Get<Collider>().Enabled = false;
        saleVol = true;
    }

    protected override void Step()
    {
        if (!saleVol)
            return;
        var keyTam = Maths.Lerp(Node.LocalScale.X, 0, 0.8f * Dt);
        keyPos = Maths.Lerp(keyPos, 20, Dt);
        Node.LocalScale = new(keyTam);
        Node.Position += Vector3.Up * keyPos * Dt;
        Node.Shown = keyTam >= 0.01f;
    }
}
