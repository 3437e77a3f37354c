using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>One row of the pool: which template to copy, how many copies to make up front, and whether to grow.</summary>
public sealed class ObjectPoolItem
{
    private const string SuffixeCopie = "(Clone)";

    public Template? objectToPool;
    public int amountToPool;
    public bool shouldExpand = true;

    /// <summary>
    /// The template's name, which is the tag copies are asked for by. Left empty in the scene, it is read from the
    /// root of the first copy made, or, for a row that has made none yet, from the last part of the resource path.
    /// </summary>
    public string? nom;

    private string? nomCopie;

    /// <summary>The tag of this row.</summary>
    public string GetNom() => nom ??= NomDuChemin();

    /// <summary>
    /// Builds one copy, named after the template with "(Clone)" appended, inactive from the start: its one-time
    /// set-up runs at its first use, so filling the pool costs little more than building the copies.
    /// </summary>
    public GameObject CreeCopie()
    {
        var copie = objectToPool!.InstantiateInactive();
        nom ??= copie.name;
        // Named once per row: a copy made during play must not build a new string.
        nomCopie ??= nom + SuffixeCopie;
        copie.name = nomCopie;
        return copie;
    }

    /// <summary>True for the name of a copy whose template is named <paramref name="tag"/>, with no string built.</summary>
    public static bool EstCopieDe(string nomObjet, string tag)
        => nomObjet.Length == tag.Length + SuffixeCopie.Length
           && nomObjet.StartsWith(tag, StringComparison.Ordinal)
           && nomObjet.EndsWith(SuffixeCopie, StringComparison.Ordinal);

    private string NomDuChemin()
    {
        var chemin = objectToPool?.path ?? "";
        return chemin[(chemin.LastIndexOf('/') + 1)..];
    }
}
