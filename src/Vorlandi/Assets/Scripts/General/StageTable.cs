using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The stage table: the one place where each stage is named and described.</summary>
public static class StageTable
{
    public static readonly Stage Jungle = new(StageId.Jungle, "Jungle",
        Color.FromBytes(128, 156, 20), Color.FromBytes(95, 124, 62), StageLook.Jungle, new JunglePainter(), EngineVoices.Jungle, SoundsManager.clipJungle,
        LongueurQuarts: 4, QuartsDeuxJoueurs: 4, TerreAuDessus: false, StagePentes.Zigzag, ChanceDeco: 3,
        [StageChance.Aucune(2), new(3, 60, 1), new(4, 30, 3), new(5, 20, 4), new(StageChance.Toujours, 20, 6)]);

    // The desert's earth is the same sand as its road.
    public static readonly Stage Desert = new(StageId.Desert, "Desert",
        Color.FromBytes(252, 179, 22), Color.FromBytes(252, 179, 22), StageLook.Desert, new DesertPainter(), EngineVoices.Desert, SoundsManager.clipDesert,
        LongueurQuarts: 4, QuartsDeuxJoueurs: 4, TerreAuDessus: false, StagePentes.RampeSansPlancher, ChanceDeco: 3,
        [StageChance.Aucune(1), new(2, 10, 1), new(3, 11, 2), new(4, 13, 3), new(StageChance.Toujours, 15, 5)]);

    public static readonly Stage Clouds = new(StageId.Clouds, "Clouds",
        Color.FromBytes(66, 144, 188), Color.FromBytes(104, 167, 202), StageLook.Clouds, new CloudsPainter(), EngineVoices.Clouds, SoundsManager.clipClouds,
        LongueurQuarts: 3, QuartsDeuxJoueurs: 3, TerreAuDessus: true, StagePentes.MemeSigneTenu, ChanceDeco: 3,
        [StageChance.Aucune(5), new(6, 60, 2), new(StageChance.Toujours, 30, 5)]);

    public static readonly Stage Cave = new(StageId.Cave, "Cave",
        Color.FromBytes(198, 133, 66), Color.FromBytes(141, 85, 36), StageLook.Cave, new CavePainter(), EngineVoices.Cave, SoundsManager.clipCave,
        LongueurQuarts: 3, QuartsDeuxJoueurs: 3, TerreAuDessus: false, StagePentes.MemeSigne, ChanceDeco: 3,
        [new(1, 15), new(StageChance.Toujours, 30)]);

    // The city's roads run long and its scenery is sparse; its special pieces come often once they come at all,
    // and from difficulty 5 the road after a looping keeps above a floor slope. The race lays no looping, so its
    // chance keeps no cap and no floor, and its scenery is as dense as on the other stages.
    public static readonly Stage City = new(StageId.City, "City",
        Color.FromBytes(237, 196, 166), Color.FromBytes(224, 154, 162), StageLook.City, new CityPainter(), EngineVoices.City, SoundsManager.clipCity,
        LongueurQuarts: 5, QuartsDeuxJoueurs: 6, TerreAuDessus: false, StagePentes.Rampe, ChanceDeco: 6,
        [StageChance.Aucune(3), new(4, 5), new(5, 5, 1, 3), new(6, 5, 2, 2), new(StageChance.Toujours, 5, 4)])
    {
        ChancesDeuxJoueurs = [StageChance.Aucune(3), new(StageChance.Toujours, 5)],
        ChanceDecoDeuxJoueurs = 3,
    };

    /// <summary>Every stage, indexed by its stage number.</summary>
    public static readonly Stage[] All = [Jungle, Desert, Clouds, Cave, City];

    /// <summary>The stage numbered <paramref name="id"/>.</summary>
    public static Stage Of(StageId id) => All[(int)id];

    /// <summary>The stage named <paramref name="nom"/>; the jungle for any other name, as a bare scene without game state shows.</summary>
    public static Stage ByName(string? nom) => Named(nom) ?? Jungle;

    /// <summary>The stage named <paramref name="nom"/>, or null for a name outside the five.</summary>
    public static Stage? Named(string? nom)
    {
        foreach (var stage in All)
        {
            if (stage.Nom == nom)
            {
                return stage;
            }
        }
        return null;
    }

    /// <summary>The stage whose engine loop sits at <paramref name="clip"/> in the sound manager's table, or null.</summary>
    public static Stage? OfClip(int clip)
    {
        foreach (var stage in All)
        {
            if (stage.Clip == clip)
            {
                return stage;
            }
        }
        return null;
    }
}
