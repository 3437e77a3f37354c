using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Vorlandi.Platform;

/// <summary>The body's settings: type, mass and damping.</summary>
public sealed partial class Rigidbody2D
{
    private RigidbodyType2D bodyTypeValue = RigidbodyType2D.Dynamic;
    private float? explicitMass;
    private Vector2? explicitCenter;
    private float linearDampingValue;
    private float angularDampingValue = 0.05f;
    private float gravityScaleValue = 1f;
    private bool bullet;
    private bool freezeRotationValue;
    private float thickness;

    /// <summary>Dynamic, kinematic or static; switching keeps the pose.</summary>
    public RigidbodyType2D bodyType
    {
        get => bodyTypeValue;
        set
        {
            bodyTypeValue = value;
            if (Body != null)
            {
                Body.BodyType = ToAether(value);
                ApplyMass();
                Body.Awake = true;
            }
        }
    }

    /// <summary>Mass, kilograms: set it to fix it, otherwise the colliders' areas times their densities.</summary>
    public float mass
    {
        get => Body?.Mass ?? explicitMass ?? 0f;
        set
        {
            explicitMass = value > 0f ? value : null;
            ApplyMass();
        }
    }

    /// <summary>The centre of mass in the body's local space: set it to move it (a low centre keeps a car upright).</summary>
    public Vector2 centerOfMass
    {
        get => Body == null ? explicitCenter ?? Vector2.Zero : PhysicsConvert.ToNumerics(Body.LocalCenter);
        set
        {
            explicitCenter = value;
            ApplyMass();
        }
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector2 worldCenterOfMass => Body == null ? position : PhysicsConvert.ToNumerics(Body.WorldCenter);

    /// <summary>How fast linear velocity decays by itself, per second.</summary>
    public float linearDamping
    {
        get => linearDampingValue;
        set { linearDampingValue = value; ApplySettings(); }
    }

    /// <summary>How fast angular velocity decays by itself, per second.</summary>
    public float angularDamping
    {
        get => angularDampingValue;
        set { angularDampingValue = value; ApplySettings(); }
    }

    /// <summary>Multiplies the world's gravity for this body (0: floats).</summary>
    public float gravityScale
    {
        get => gravityScaleValue;
        set { gravityScaleValue = value; ApplySettings(); }
    }

    /// <summary>Continuous collision against dynamic bodies too, so a fast small body cannot pass through another.</summary>
    public bool isBullet
    {
        get => bullet;
        set { bullet = value; ApplySettings(); }
    }

    /// <summary>Keeps the body from turning.</summary>
    public bool freezeRotation
    {
        get => freezeRotationValue;
        set { freezeRotationValue = value; ApplySettings(); }
    }

    private void ApplySettings()
    {
        if (Body == null)
        {
            return;
        }
        Body.LinearDamping = linearDampingValue;
        Body.AngularDamping = angularDampingValue;
        // Scales other than 1 get their gravity as a force each step (the library knows only on or off).
        Body.IgnoreGravity = gravityScaleValue != 1f;
        Body.IsBullet = bullet;
        Body.FixedRotation = freezeRotationValue;
    }

    private void ApplyMass()
    {
        thickness = Thickness(colliders);
        if (Body is not { BodyType: BodyType.Dynamic })
        {
            return;
        }
        Body.ResetMassData();
        if (explicitCenter is { } center)
        {
            Body.LocalCenter = PhysicsConvert.ToAether(center);
        }
        if (explicitMass is { } m)
        {
            // Scale the inertia with the mass, as if the colliders' density had been chosen to give it.
            var computed = Body.Mass;
            var inertia = Body.Inertia;
            Body.Mass = m;
            if (computed > 0f && !freezeRotationValue)
            {
                Body.Inertia = inertia * (m / computed);
            }
        }
    }

    /// <summary>The thinnest collider's smallest size, world units: a body with an edge has none.</summary>
    private static float Thickness(List<Collider2D> colliders)
    {
        var thinnest = float.PositiveInfinity;
        for (var i = 0; i < colliders.Count; i++)
        {
            thinnest = MathF.Min(thinnest, colliders[i].Thickness);
        }
        return thinnest;
    }
}
