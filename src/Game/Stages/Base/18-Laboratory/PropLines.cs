namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>
/// What the laboratory's things say when tapped. Tom walks only on the floor, so a tap on a post, a tank, the vault or
/// the fan would otherwise look lost: each is answered with a line of what it is, and where Tom must stand to use it.
/// </summary>
public sealed class PropLines(LaboratorySet set, Notice notice, Func<bool> drawerOpened)
{
    /// <summary>How far from a thing's middle, on the floor's plane, a tap still counts as on it.</summary>
    private const float LockReach = 0.9f,
        TankReach = 1,
        VaultReach = 1.4f,
        FanFront = -24.6f,
        MotorHalfWidth = 0.8f,
        MotorTop = 3.7f;

    /// <summary>Answers a tap that met no floor. False when it met nothing that has a line.</summary>
    public bool Answer(RayHit hit)
    {
        if (LineAt(hit.Point) is not { } line)
            return false;
        notice.Show(line, stays: true);
        return true;
    }

    /// <summary>The lock, tank or machine at a point of the scene, and what it says.</summary>
    public Func<Textos, string>? LineAt(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        for (var index = 0; index < set.Llaves.Count; index++)
        {
            var slot = set.Llaves[index].Position;
            if (Vector2.Distance(flat, new(slot.X, slot.Z)) < LockReach)
                return LockLine(index);
        }
        if (point.Z < FanFront)
            return MathF.Abs(point.X) < MotorHalfWidth && point.Y < MotorTop ? MotorLine : FanLine;
        if (Vector2.Distance(flat, new(LaboratorySet.Vault.X, LaboratorySet.Vault.Z)) < VaultReach)
            return VaultLine;
        if (MathF.Abs(point.X) > LaboratorySet.TankX - TankReach && point.Z > FanBay.GateZ)
            return TankLine;
        return null;
    }

    /// <summary>What a lock says: what it is, and how it is used while the drawer is shut.</summary>
    public Func<Textos, string> LockLine(int index) =>
        texts =>
        {
            var (element, electrons) = (Lore.LockElements[index], index + 1);
            var (es, en) = electrons == 1 ? ("electrón", "electron") : ("electrones", "electrons");
            // Once the drawer has given up its key, the digital key is spent and the locks have nothing more to say.
            return drawerOpened()
                ? texts.Pick(
                    $"Cerradura {index + 1}: {element}, {electrons} {es}. El cajón ya está abierto",
                    $"Lock {index + 1}: {element}, {electrons} {en}. The drawer is already open"
                )
                : texts.Pick(
                    $"Cerradura {index + 1}: {element}, {electrons} {es}. Tom usa la llave digital del menú de pie sobre el disco que hay delante",
                    $"Lock {index + 1}: {element}, {electrons} {en}. Tom uses the digital key from the menu standing on the disc in front of it"
                );
        };

    private string VaultLine(Textos texts) =>
        drawerOpened()
            ? texts.Pick(
                "La cámara de las muestras: su cajón ya está vacío",
                "The sample vault: its drawer is empty now"
            )
            : texts.Pick(
                "La cámara de las muestras: su cajón se abre con la llave digital en la cerradura correcta",
                "The sample vault: its drawer opens with the digital key at the right lock"
            );

    private static string TankLine(Textos texts) =>
        texts.Pick(
            "Un tanque con un esqueje del árbol. Tom no necesita nada de él",
            "A tank with a cutting of the tree. Tom needs nothing from it"
        );

    private static string MotorLine(Textos texts) =>
        texts.Pick(
            "El motor del ventilador. Si se calienta demasiado, se para",
            "The fan's motor. If it overheats, it stops"
        );

    private static string FanLine(Textos texts) =>
        texts.Pick(
            "El ventilador cierra el paso al ascensor. Su motor está en el centro",
            "The fan bars the way to the lift. Its motor sits in the middle"
        );
}
