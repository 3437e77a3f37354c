using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The settings panel's two level bars, music and effects: a press on a bar sets its level there, − and + step it.</summary>
public sealed class SettingsVolumes : Component
{
    public Image? remplissageMusic;
    public Image? remplissageSounds;
    public Text? texteMusic;
    public Text? texteSounds;
    public UiRect? barreMusic;
    public UiRect? barreSounds;

    private static readonly string[] pourcents = BuildPourcents();

    public void ClickMoins(bool musique) => Regle(musique, VolumeLevels.Niveau(musique) - VolumeLevels.Pas);

    public void ClickPlus(bool musique) => Regle(musique, VolumeLevels.Niveau(musique) + VolumeLevels.Pas);

    /// <summary>A press on a bar: the level where it landed, to the nearest step.</summary>
    public void ClickBarre(bool musique)
    {
        var barre = musique ? barreMusic : barreSounds;
        if (barre == null)
        {
            return;
        }
        var zone = barre.GetScreenRect();
        var part = (Input.PointerPosition.X - zone.Min.X) / MathF.Max(1f, zone.Size.X);
        Regle(musique, (int)MathF.Round(Math.Clamp(part, 0f, 1f) * 100f / VolumeLevels.Pas) * VolumeLevels.Pas);
    }

    /// <summary>Both bars and their figures as the levels stand.</summary>
    public void Montre()
    {
        Montre(remplissageMusic, texteMusic, VolumeLevels.Niveau(musique: true));
        Montre(remplissageSounds, texteSounds, VolumeLevels.Niveau(musique: false));
    }

    private void Regle(bool musique, int niveau)
    {
        VolumeLevels.Regle(musique, niveau);
        Montre();
        SoundsManager.Click();
    }

    private static void Montre(Image? remplissage, Text? texte, int niveau)
    {
        if (remplissage != null)
        {
            remplissage.transform.localScale = new System.Numerics.Vector3(niveau / 100f, 1f, 1f);
        }
        if (texte != null)
        {
            texte.text = pourcents[niveau];
        }
    }

    private static string[] BuildPourcents()
    {
        var textes = new string[101];
        for (var i = 0; i <= 100; i++)
        {
            textes[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
        }
        return textes;
    }
}
