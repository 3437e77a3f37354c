using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Keeps its object at the centre of a player's half (its x kept): an interface element in interface units, any
/// other object in world units of the main view. Placed when first enabled and again when the window changes shape.
/// </summary>
public sealed class PositionEcranScript : Component
{
    public int quelPlayer = 1;

    private float placedFor = -1f;

    public override void Start() => Place();

    public override void LateUpdate()
    {
        if (TwoPlayersEcranScript.M != placedFor)
        {
            Place();
        }
    }

    private void Place()
    {
        var m = TwoPlayersEcranScript.M;
        placedFor = m;
        var y = TwoPlayersEcranScript.CentreY(quelPlayer, m);
        var rect = gameObject.GetComponent<UiRect>();
        if (rect != null)
        {
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, y * TwoPlayersEcranScript.Echelle);
            return;
        }
        transform.position = new Vector3(transform.position.X, y, 0f);
    }
}
