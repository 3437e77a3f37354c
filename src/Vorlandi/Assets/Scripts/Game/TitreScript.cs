using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Places the title two thirds of the way up the opening view.</summary>
public sealed class TitreScript : Component
{
    public override void Start()
    {
        var o = Camera.main?.orthographicSize ?? 0f;
        transform.position = new Vector3(0f, (o * 2f / 3f * 2f) - o, 0f);
    }
}
