using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>What the three layers behind the road share: the stage's pictures and the wrapping tiles' rule.</summary>
internal static class Parallax
{
    /// <summary>The resource of a layer of the stage in play ("back", "middle" or "front").</summary>
    public static string Chemin(string couche) => StageArtCatalog.Section(RoutePiece.Stage(), couche);

    /// <summary>Where a wrapping tile stands: the camera's travel since the start, divided by the layer's depth.</summary>
    public static Vector2 Cible(Camera cam, float baseCam, float initialPos, float facteur)
    {
        var c = cam.transform.position;
        return new Vector2(baseCam + initialPos + ((c.X - baseCam) * facteur), c.Y);
    }
}
