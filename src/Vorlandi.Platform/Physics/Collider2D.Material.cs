using System.Numerics;

namespace Vorlandi.Platform;

/// <summary>The collider's material and placement.</summary>
public abstract partial class Collider2D
{
    private bool trigger;
    private float frictionValue = 0.4f;
    private float bouncinessValue;
    private float densityValue = 1f;
    private Vector2 offsetValue;

    /// <summary>A trigger reports overlaps (<c>OnTriggerEnter2D</c>) and pushes nothing.</summary>
    public bool isTrigger
    {
        get => trigger;
        set { trigger = value; ApplyMaterial(); }
    }

    /// <summary>Friction coefficient, 0 (ice) and up; a touch uses the square root of both colliders' product.</summary>
    public float friction
    {
        get => frictionValue;
        set { frictionValue = value; ApplyMaterial(); }
    }

    /// <summary>Restitution, 0 (no bounce) to 1 (keeps all its speed); a touch uses the larger of the two.</summary>
    public float bounciness
    {
        get => bouncinessValue;
        set { bouncinessValue = value; ApplyMaterial(); }
    }

    /// <summary>Kilograms per square world unit: with the area, the body's mass when that is not set.</summary>
    public float density
    {
        get => densityValue;
        set { densityValue = value; Rebuild(); }
    }

    /// <summary>Where the shape sits in the object's local space.</summary>
    public Vector2 offset
    {
        get => offsetValue;
        set { offsetValue = value; Rebuild(); }
    }

    private void ApplyMaterial()
    {
        for (var i = 0; i < fixtures.Count; i++)
        {
            fixtures[i].IsSensor = trigger;
            fixtures[i].Friction = frictionValue;
            fixtures[i].Restitution = bouncinessValue;
        }
    }
}
