using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The two-player road: one road for both vehicles, as long as the match, on the match's stage, kept 18 units
/// ahead of the leading vehicle; the trailing one drives on what the leader had laid. It lays no looping, its earth
/// band is shallower, and after a flat every ramp stage holds its next slope one to three pieces.
/// </summary>
public sealed class TwoPlayersRouteScript : RouteBase
{
    /// <summary>Depth of the earth band under the race's road.</summary>
    public const float TailleTerre = 20f;

    /// <summary>A match's length when no controller says otherwise.</summary>
    private const int LongueurSansMatch = 144;

    /// <summary>The registered road builder of the race.</summary>
    public static TwoPlayersRouteScript? instance;

    public TwoPlayersRouteScript()
        : base(TailleTerre)
    {
    }

    public override void Awake() => Singleton.Claim(ref instance, this);

    // Without a match there is no leader to keep ahead of.
    protected override float? XDevant() => Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.GetVehiculeXAvant() : null;

    protected override int Longueur() => Exists(TwoPlayersControl.instance) ? TwoPlayersControl.instance.GetLongueurRoute() : LongueurSansMatch;

    protected override bool DeuxJoueurs => true;

    protected override Stage StageEnJeu() => Exists(Variables.instance) ? StageTable.ByName(Variables.instance.GetStringStageTwoPlayers()) : StageTable.Jungle;

    protected override StageChance Chance(Stage stage, int d) => stage.ChanceA(d, deuxJoueurs: true);

    protected override int ChanceDeco(Stage stage) => stage.ChanceDecoDeuxJoueurs ?? stage.ChanceDeco;

    // No looping raises the city's floor, and the desert's run is never empty.
    protected override int PlancherRampe(bool ville) => 1;

    protected override void AjoutePoints(Vector2 haut, Vector2 bas)
    {
        if (Exists(TwoPlayersTerreScript.instance))
        {
            TwoPlayersTerreScript.instance.AjouteNouveauxPoints(haut, bas);
        }
    }
}
