using System.Numerics;

namespace Vorlandi;

/// <summary>
/// Everything that makes one vehicle: its size and masses, wheels and suspension, motor torque, load bed, and the
/// pictures that dress it. Coordinates are in the body's local space (x forward, y up), world units.
/// </summary>
public sealed record VehicleBlueprint
{
    /// <summary>Resource name, as the vehicle table gives it.</summary>
    public required string Nom { get; init; }

    /// <summary>The height the run places the root at (the vehicle table's starting height): the body is set so the
    /// wheels start just above the start of the road from there.</summary>
    public required float HauteurSol { get; init; }

    /// <summary>Outline of the chassis collider, convex, counter-clockwise.</summary>
    public required Vector2[] Chassis { get; init; }

    /// <summary>Mass of the body, kg.</summary>
    public float BodyMass { get; init; } = 8f;

    /// <summary>Centre of mass of the body, local (low keeps it on its wheels).</summary>
    public Vector2 CentreOfMass { get; init; } = new(0f, -0.1f);

    /// <summary>Local position of the rear wheel's centre.</summary>
    public required Vector2 RearWheel { get; init; }

    /// <summary>Local position of the front wheel's centre.</summary>
    public required Vector2 FrontWheel { get; init; }

    /// <summary>Radius of the rear wheel (the drive's rates are divided by it).</summary>
    public float RearRadius { get; init; } = 0.35f;

    /// <summary>Radius of the front wheel.</summary>
    public float FrontRadius { get; init; } = 0.35f;

    /// <summary>Mass of each wheel, kg.</summary>
    public float WheelMass { get; init; } = 1f;

    /// <summary>Tyre grip.</summary>
    public float WheelFriction { get; init; } = 0.95f;

    /// <summary>Suspension stiffness, Hz.</summary>
    public float SuspensionFrequency { get; init; } = 4f;

    /// <summary>Suspension damping ratio.</summary>
    public float SuspensionDamping { get; init; } = 0.7f;

    /// <summary>How far a wheel may be pushed up or pulled down along its axis, units.</summary>
    public float SuspensionTravel { get; init; } = 0.18f;

    /// <summary>Torque of each wheel's motor, N·m.</summary>
    public float MotorTorque { get; init; } = 30f;

    /// <summary>Where the cargo sits: the top of the load bed, local y, and the x of each box's centre.</summary>
    public float BedTop { get; init; }

    /// <summary>The x of each box, rearmost first; the vehicle table gives how many.</summary>
    public required float[] BoxX { get; init; }

    /// <summary>Side of a cargo box, units.</summary>
    public float BoxSize { get; init; } = 0.5f;

    /// <summary>Mass of a cargo box, kg.</summary>
    public float BoxMass { get; init; } = 0.6f;

    /// <summary>Height of the reference point the run reports as the vehicle's height, local.</summary>
    public float ReferenceY { get; init; }

    /// <summary>The body picture and the point of it that sits on the body's origin (pivot, 0..1 from the bottom-left).</summary>
    public required VehiclePicture Body { get; init; }

    /// <summary>The picture drawn over the body (windows, driver, lights).</summary>
    public required VehiclePicture Detail { get; init; }

    /// <summary>The wheel picture.</summary>
    public required WheelLook Wheel { get; init; }
}
