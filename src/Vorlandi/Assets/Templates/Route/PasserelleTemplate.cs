using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// A footbridge over a chasm: planks hinged end to end between the two banks, a little longer together than the
/// gap so the bridge sags and swings like a rope bridge. Placed at (x, y), its road lies at height y from x - half
/// - 0.5 to x + half + 0.5 and the chasm opens between x - half and x + half. Children: 0 the left bank, 1 to n the
/// planks (each: 0 the body, 1 to 4 the drawn layout), n + 1 the right bank. Banks: 0 the post, 1 to 4 the drawn
/// layout, 5 the surface, 6 the post's copy for view 2 (inactive).
/// </summary>
public static class PasserelleTemplate
{
    /// <summary>How much longer the planks are together than the chasm is wide: about 0.3 of sag on the long bridge.</summary>
    public const float Mou = 0.002f;

    private const float Epaisseur = 0.16f;
    private const float MassePlanche = 12f;
    private const float AmortiPlanche = 0.5f;

    /// <summary>Half the chasm's width: the footbridge's width less the two half-unit banks.</summary>
    public static float DemiGouffre(RoutePieceRow row) => (row!.Largeur / 2f) - 0.5f;

    public static GameObject Build(RoutePieceRow row, int planches)
    {
        ArgumentNullException.ThrowIfNull(row);
        var demi = DemiGouffre(row);
        var root = PieceBuilder.Racine(row.Tag);
        var gauche = Rive(root, "RiveGauche", -demi - 0.5f, -demi, RoutePieceTable.Descente);
        var poses = PlancheTemplate.Repos(planches, 2f * demi, Mou);
        var corps = new Rigidbody2D[planches];
        var longueur = 2f * demi * (1f + Mou) / planches;
        for (var i = 0; i < planches; i++)
        {
            corps[i] = PlancheTemplate.Build(root, "Planche" + i, poses[i].Centre - new Vector2(demi, 0f), poses[i].Angle, longueur, Epaisseur, MassePlanche, AmortiPlanche);
        }
        var droite = Rive(root, "RiveDroite", demi, demi + 0.5f, 0f);
        Charnieres(corps, longueur, gauche, droite, demi);
        PasserelleBase passerelle = planches == 5 ? root.AddComponent<PasserelleScript>() : root.AddComponent<PasserellePetiteScript>();
        passerelle.rb2d = corps;
        return root;
    }

    /// <summary>A bank: a short flat surface on a static body the end plank hangs from.</summary>
    private static Rigidbody2D Rive(GameObject root, string name, float de, float a, float leve)
    {
        var rive = PieceBuilder.Enfant(root, name);
        var gauche = de < 0f;
        var bordChasme = gauche ? a : de;
        var image = RoutePiece.Image(StageArtCatalog.FootbridgePost);
        var poteau = PieceBuilder.Dessin(rive, "Poteau", image, new Vector2(bordChasme, 0f), ordre: 1);
        // The road runs on over the bank up to the post, in the stage's road colour (given when first used).
        var route = RoutePiece.Image(gauche ? StageArtCatalog.FootbridgeBankLeft : StageArtCatalog.FootbridgeBankRight);
        var vues = PieceBuilder.Vues(rive, route, new Vector2(bordChasme, 0f));
        PieceBuilder.Surface(rive, "Sol", [new(de, leve), new(a, 0f)]);
        var body = rive.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Static;
        // The post's copy for view 2 comes last, so the bank's other children keep their places.
        var poteau2 = PieceBuilder.Dessin(rive, "Poteau2", image, new Vector2(bordChasme, 0f), ordre: 1);
        poteau2.SetActive(false);
        var script = rive.AddComponent<SolPasserelleScript>();
        vues.Lie(script.spriteRenderer, script.spriteMaskOmbre);
        script.poteau = [poteau, poteau2];
        return body;
    }

    /// <summary>Each plank hangs from the previous one (the first from the left bank) and the last also from the right bank.</summary>
    private static void Charnieres(Rigidbody2D[] corps, float longueur, Rigidbody2D gauche, Rigidbody2D droite, float demi)
    {
        var bout = new Vector2(longueur / 2f, 0f);
        for (var i = 0; i < corps.Length; i++)
        {
            var joint = corps[i].gameObject.AddComponent<HingeJoint2D>();
            joint.anchor = -bout;
            if (i == 0)
            {
                joint.connectedBody = gauche;
                joint.connectedAnchor = new Vector2(-demi, 0f);
            }
            else
            {
                joint.connectedBody = corps[i - 1];
                joint.connectedAnchor = bout;
            }
        }
        var fin = corps[^1].gameObject.AddComponent<HingeJoint2D>();
        fin.anchor = bout;
        fin.connectedBody = droite;
        fin.connectedAnchor = new Vector2(demi, 0f);
    }
}
