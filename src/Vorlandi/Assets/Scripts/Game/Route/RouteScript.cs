using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// The single-player road: as long as the level, on the level's stage, kept ahead of the run's vehicle, over the
/// run's earth band. Only this road lays the city's looping, and keeps a floor on the slopes after one.
/// </summary>
public sealed class RouteScript : RouteBase
{
    /// <summary>Depth of the earth band under the run's road.</summary>
    public const float TailleTerre = 30f;

    /// <summary>The registered road builder.</summary>
    public static RouteScript? instance;

    public bool loopingPose;
    public int niveauBosseApresLooping;

    public RouteScript()
        : base(TailleTerre)
    {
    }

    // The day's road draws from a stream of its own, so it is the same at every attempt whatever the player does.
    private RandomStream? hasardDuJour;

    public override void Awake()
    {
        Singleton.Claim(ref instance, this);
        hasardDuJour = DailyRun.Active?.NewRoadStream();
    }

    public override void Update()
    {
        if (hasardDuJour == null)
        {
            base.Update();
            return;
        }
        using (GameRandom.Use(hasardDuJour))
        {
            base.Update();
        }
    }

    // Without a vehicle the road keeps ahead of the start.
    protected override float? XDevant() => Exists(GameControl.instance) ? GameControl.instance.GetVehiculeX() : 0f;

    protected override int Longueur() => Exists(Variables.instance) ? Variables.instance.GetLongueurClassic() : 36;

    protected override Stage StageEnJeu() => Exists(Variables.instance) ? Variables.instance.GetStage() : StageTable.Jungle;

    protected override StageChance Chance(Stage stage, int d) => stage.ChanceA(d);

    protected override int ChanceDeco(Stage stage) => stage.ChanceDeco;

    // The city's floor after a looping holds until the next change of slope; the desert has none, so a run of 0
    // pieces there means one piece per slope.
    protected override int PlancherRampe(bool ville) =>
        !ville ? 0 : loopingPose && niveauBosseApresLooping != 0 ? niveauBosseApresLooping : 1;

    protected override void NoteChance(in StageChance chance) => niveauBosseApresLooping = chance.BosseApresLooping;

    protected override void RampeRelancee() => loopingPose = false;

    protected override void AjoutePoints(Vector2 haut, Vector2 bas)
    {
        if (Exists(TerreScript.instance))
        {
            TerreScript.instance.AjouteNouveauxPoints(haut, bas);
        }
    }
}
