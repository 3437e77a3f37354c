using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>One footbridge plank: a dynamic body (child 0) whose deck top is its local y = 0, and its drawn layout (children 1 to 4).</summary>
public static class PlancheTemplate
{
    /// <summary>
    /// The resting poses of <paramref name="n"/> equal planks hung across <paramref name="portee"/> (from x = 0),
    /// their ends on a circular arc: a chain <paramref name="mou"/> longer than the span sags into one.
    /// </summary>
    public static (Vector2 Centre, float Angle)[] Repos(int n, float portee, float mou)
    {
        var corde = portee * (1f + mou) / n;
        // The half angle θ of the arc solves sin(n·α/2)/sin(α/2) = span/chord with α = 2θ/n: bisection on θ.
        var rapport = portee / corde;
        float bas = 1e-5f, haut = MathF.PI / 2f;
        for (var i = 0; i < 60; i++)
        {
            var theta = (bas + haut) / 2f;
            var r = MathF.Sin(theta) / MathF.Sin(theta / n);
            if (r > rapport)
            {
                bas = theta;
            }
            else
            {
                haut = theta;
            }
        }
        var demiAngle = (bas + haut) / 2f;
        var rayon = portee / (2f * MathF.Sin(demiAngle));
        var centre = new Vector2(portee / 2f, rayon * MathF.Cos(demiAngle));
        var poses = new (Vector2, float)[n];
        for (var i = 0; i < n; i++)
        {
            var a0 = -MathF.PI / 2f - demiAngle + (2f * demiAngle * i / n);
            var a1 = -MathF.PI / 2f - demiAngle + (2f * demiAngle * (i + 1) / n);
            var p0 = centre + (rayon * new Vector2(MathF.Cos(a0), MathF.Sin(a0)));
            var p1 = centre + (rayon * new Vector2(MathF.Cos(a1), MathF.Sin(a1)));
            // Not Angle: the planks' rest angles keep the rounding the bridges were tuned with.
            poses[i] = ((p0 + p1) / 2f, MathF.Atan2(p1.Y - p0.Y, p1.X - p0.X) * 180f / MathF.PI);
        }
        return poses;
    }

    public static Rigidbody2D Build(GameObject parent, string name, Vector2 centre, float angle, float longueur, float epaisseur, float masse, float amorti)
    {
        var planche = PieceBuilder.Enfant(parent, name);
        var corps = PieceBuilder.Enfant(planche, "Corps", centre);
        corps.transform.localRotation = angle;
        corps.layer = PhysicsLayers.Define(GameLayers.Sol);
        var box = corps.AddComponent<BoxCollider2D>();
        box.size = new Vector2(longueur, epaisseur);
        box.offset = new Vector2(0f, -epaisseur / 2f);
        box.friction = PieceBuilder.Adherence;
        var body = corps.AddComponent<Rigidbody2D>();
        body.mass = masse;
        body.angularDamping = amorti;
        corps.AddComponent<SolBoxContactScript>();
        var image = RoutePiece.Image(StageArtCatalog.Plank);
        // The painted plank is 2.3 units long; a plank of another length stretches it.
        var etire = image == null ? 1f : longueur / 2.3f;
        var vues = PieceBuilder.Vues(planche, image, centre, new Vector2(etire, 1f));
        vues.Sprite.transform.localRotation = angle;
        vues.Sprite2.transform.localRotation = angle;
        vues.Ombre.transform.localRotation = angle;
        vues.Ombre2.transform.localRotation = angle;
        var script = planche.AddComponent<PlancheScript>();
        script.objetBase = corps.transform;
        script.spriteRenderer[0] = vues.Sprite;
        script.spriteRenderer[1] = vues.Sprite2;
        script.spriteMaskOmbre[0] = vues.Ombre;
        script.spriteMaskOmbre[1] = vues.Ombre2;
        return body;
    }
}
