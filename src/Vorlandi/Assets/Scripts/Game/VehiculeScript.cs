using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// On a vehicle's root: records its physical parts (body, rear wheel, front wheel, boxes) and moves the drawn
/// sprites onto them every frame. In the two-player race each sprite has a second copy, one drawn for each view.
/// </summary>
public sealed partial class VehiculeScript : Component
{
    public const int combienParts = 6;
    public const int combienBodySprites = 2;
    public const int combienRoueArSprites = 2;
    public const int combienRoueAvSprites = 2;
    public const int combienBoxSprites = 6;

    /// <summary>Player markers over each body sprite: none, own, opponent's.</summary>
    public const int combienMarkers = 3;

    public int quelPlayer;
    public float ouYplayer1;
    public float ouYplayer2;
    public GameObject[] vehiculeParts = new GameObject[combienParts];
    public GameObject[] vehiculeBodySprites = new GameObject[combienBodySprites];
    public GameObject[] vehiculeRoueArSprites = new GameObject[combienRoueArSprites];
    public GameObject[] vehiculeRoueAvSprites = new GameObject[combienRoueAvSprites];
    public GameObject[] vehiculeBoxSprites = new GameObject[combienBoxSprites];

    /// <summary>The detail drawn with each body sprite (its first child), bound by the vehicle's template.</summary>
    public GameObject?[] vehiculeBodyDetails = new GameObject?[combienBodySprites];

    /// <summary>The markers of each body sprite (its second child's children), copy by copy.</summary>
    public GameObject?[] vehiculeMarkers = new GameObject?[combienBodySprites * combienMarkers];

    /// <summary>The body's reference point, whose height the boxes' fall is measured from.</summary>
    public Transform? pointReference;

    public override void Awake()
    {
        if (Exists(Variables.instance) && Variables.instance.IsTwoPlayersMode())
        {
            PrepareTwoCopies();
        }
    }

    public int GetQuelPlayer() => quelPlayer;

    /// <summary>The fixed steps of the frame have moved the parts already: the sprites join them before the draw.</summary>
    public override void Update()
    {
        Follow(vehiculeBodySprites, 0);
        Follow(vehiculeRoueArSprites, 1);
        Follow(vehiculeRoueAvSprites, 2);
        for (var j = 0; j < vehiculeBoxSprites.Length && j < 6; j++)
        {
            Place(vehiculeBoxSprites[j], 3 + (j / 2), j % 2 == 0 ? ouYplayer1 : ouYplayer2);
        }
    }

    private void Follow(GameObject[] copies, int part)
    {
        for (var j = 0; j < copies.Length && j < 2; j++)
        {
            Place(copies[j], part, j == 0 ? ouYplayer1 : ouYplayer2);
        }
    }

    private void Place(GameObject? sprite, int part, float offset)
    {
        if (sprite == null || !sprite.activeInHierarchy || part >= vehiculeParts.Length || vehiculeParts[part] == null)
        {
            return;
        }
        var t = vehiculeParts[part].transform;
        var p = t.position;
        sprite.transform.position = new Vector3(p.X, p.Y + offset, 0f);
        sprite.transform.rotation = t.rotation;
    }
}
