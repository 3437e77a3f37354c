using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>Registers every road piece, the decoration and the explosion at "Route/" + its tag, the tag being its root's name.</summary>
public static class RouteTemplates
{
    public const string Dossier = "Route/";

    /// <summary>Every tag registered, in the order of the road's catalogue.</summary>
    public static readonly string[] Tags =
    [
        "SolPlat", "SolMonte1", "SolMonte2", "SolMonte3", "SolMonte4", "SolMonte5",
        "SolDescend1", "SolDescend2", "SolDescend3", "SolDescend4", "SolDescend5",
        FinTemplate.Tag, PasserelleTemplate.Longue, PasserelleTemplate.Petite, PontTemplate.Tag, LoopingTemplate.Tag,
        SautTemplate.Tag, BossesTemplate.Tag, MarchesTemplate.Tag, DecoTemplate.Tag, BombTemplate.Tag,
    ];

    /// <summary>The resource path of the piece tagged <paramref name="tag"/>.</summary>
    public static string Path(string tag) => Dossier + tag;

    public static void Register()
    {
        foreach (var (tag, pente) in SectionTemplate.Sections)
        {
            Resources.Register(Path(tag), () => SectionTemplate.Build(tag, pente));
        }
        Resources.Register(Path(FinTemplate.Tag), FinTemplate.Build);
        Resources.Register(Path(PasserelleTemplate.Longue), () => PasserelleTemplate.Build(PasserelleTemplate.Longue, PasserelleScript.nombrePlanches));
        Resources.Register(Path(PasserelleTemplate.Petite), () => PasserelleTemplate.Build(PasserelleTemplate.Petite, PasserellePetiteScript.nombrePlanches));
        Resources.Register(Path(PontTemplate.Tag), PontTemplate.Build);
        Resources.Register(Path(LoopingTemplate.Tag), LoopingTemplate.Build);
        Resources.Register(Path(SautTemplate.Tag), SautTemplate.Build);
        Resources.Register(Path(BossesTemplate.Tag), BossesTemplate.Build);
        Resources.Register(Path(MarchesTemplate.Tag), MarchesTemplate.Build);
        Resources.Register(Path(DecoTemplate.Tag), DecoTemplate.Build);
        Resources.Register(Path(BombTemplate.Tag), BombTemplate.Build);
    }
}
