using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Everything the road, the pool, the earth band, the art and the piece's own behaviour need to know of one road piece.
/// </summary>
/// <param name="Tag">The pool's name for it, its template's path under "Route/", and for sections its picture's name.</param>
/// <param name="Pente">The slope value the road lays it with, in tenths of a unit.</param>
/// <param name="Difficulte">For a section, the lowest difficulty whose draw may pick it.</param>
/// <param name="Avance">How many units the road moves on past the piece's own one.</param>
/// <param name="Pose">The piece's position from the road's end and height.</param>
/// <param name="Contour">The point pairs its placement adds to the earth band, which it gives back when recycled.</param>
/// <param name="Stage">The one stage that lays it; every stage when null.</param>
/// <param name="Copies">The copies the pool makes when the level lays it.</param>
/// <param name="Modele">Builds a copy of its template.</param>
public sealed record RoutePieceRow(
    string Tag,
    RoutePieceKind Kind,
    int Pente,
    int Difficulte,
    int Avance,
    Vector2 Pose,
    PairePoints[] Contour,
    StageId? Stage,
    int Copies,
    Func<RoutePieceRow, GameObject> Modele)
{
    /// <summary>The decoration picture that may stand beside it (a section's slope), or null.</summary>
    public string? Deco { get; init; }

    /// <summary>A special piece's picture, in its stage's folder, or null.</summary>
    public string? Image { get; init; }

    /// <summary>The slope the road held before starts over after it (the jump and the steps).</summary>
    public bool RelanceTenue { get; init; }

    /// <summary>
    /// The rule of a special piece: given the road and the difficulty, lays it (or one of its kind) and says so when
    /// it holds. The draw tests the rules in the table's order, each only on its row's <see cref="Stage"/>.
    /// </summary>
    public Func<RouteBase, int, bool>? Regle { get; init; }

    /// <summary>
    /// A coin the rule tosses before its stage is looked at, so on every stage, or null: the road's later draws
    /// depend on that toss. True lets the rule go on to its stage.
    /// </summary>
    public Func<RouteBase, bool>? PileOuFace { get; init; }

    /// <summary>Only the run's road lays it, never the two-player race's (the looping).</summary>
    public bool SoloSeulement { get; init; }

    /// <summary>What the road does to the piece right after it puts it in place.</summary>
    public Action<GameObject>? AuPlacement { get; init; }

    /// <summary>Width for recycling: the road's whole advance over the piece.</summary>
    public float Largeur => Avance + RouteBase.largeurSol;

    /// <summary>The earth band's point pairs the piece adds and gives back.</summary>
    public int Paires => Contour.Length;

    /// <summary>A section picture of each stage dresses it.</summary>
    public bool Dessinee => Kind is RoutePieceKind.Section or RoutePieceKind.Fin;

    /// <summary>Whether the road of <paramref name="stage"/> lays it at difficulty <paramref name="difficulte"/>, the race's with <paramref name="deuxJoueurs"/>.</summary>
    public bool PoseSur(StageId stage, int difficulte, bool deuxJoueurs = false) =>
        SurRoute(deuxJoueurs) && (Stage is { } seul ? seul == stage : Math.Abs(Pente) <= RouteBase.PenteMax(difficulte));

    /// <summary>Whether the road of <paramref name="stage"/> is one it is laid on: every stage's when it names none.</summary>
    public bool SurStage(StageId stage) => Stage is not { } seul || seul == stage;

    /// <summary>Whether the run's road (the race's with <paramref name="deuxJoueurs"/>) lays it at all.</summary>
    public bool SurRoute(bool deuxJoueurs) => !(deuxJoueurs && SoloSeulement);
}
