namespace Fractura.Engine.Physics;

// These reach every component of a collider's node and of its body's node, enabled or not.

/// <summary>Told when a solid collider starts to touch another.</summary>
public interface IContactBegan
{
    void ContactBegan(Contact contact);
}

/// <summary>Told on every later step while the two still touch.</summary>
public interface IContactStayed
{
    void ContactStayed(Contact contact);
}

/// <summary>Told when the two part, or when one of them is switched off.</summary>
public interface IContactEnded
{
    void ContactEnded(Collider other);
}

/// <summary>Told, on both sides, when a collider and a trigger start to overlap.</summary>
public interface ITriggerEntered
{
    void TriggerEntered(Collider other);
}

/// <summary>Told on every later step while the two still overlap.</summary>
public interface ITriggerStayed
{
    void TriggerStayed(Collider other);
}

/// <summary>Told when the two move apart. Switching one of them off is not leaving.</summary>
public interface ITriggerLeft
{
    void TriggerLeft(Collider other);
}

/// <summary>Told when the player presses on the collider, unless the interface is in the way.</summary>
public interface ITapped
{
    void Tapped();
}
