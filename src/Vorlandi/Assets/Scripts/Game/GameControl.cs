using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Runs one single-player run: creates the chosen vehicle, holds the accelerator flag, decides loss (stuck, last
/// box) and win (end of the road), freezes the vehicle and opens the overlays, and handles the run's buttons.
/// </summary>
public sealed partial class GameControl : Component
{
    /// <summary>Where every vehicle starts, world x.</summary>
    public const float DepartX = -3f;

    private const int PasBloqueMax = 60;
    private const float VitesseBloque = 0.5f;
    private const float DampingApresContinue = 1080.05f;

    /// <summary>The controller of the loaded run.</summary>
    public static GameControl? instance;

    public GameObject? vehicule;
    public Rigidbody2D? vehiculeRb2d;
    public bool vehiculeAvance;
    public int vehiculeBloque;
    public bool gameOver;
    public bool cleared;
    public int nombreBox;
    public GameObject? canvasIntro;
    public GameObject? canvasCleared;
    public GameObject? canvasGameOver;
    public GameObject? canvasPopup;
    public GameObject? buttonControlVehicule;
    public GameObject? fleche;
    public GameObject? bulleOptions;
    public GameObject? canvasWait;
    public bool gameStarted;

    private Transform? pointReference;

    public override void Awake()
    {
        Singleton.Claim(ref instance, this);
        RunHash.Begin();
        Application.TargetFrameRate = 60;
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = Time.TimeScale / 60f;
        CreeVehicule(new Vector3(DepartX, HauteurSol(), 0f), keepResourceRotation: true);
    }

    public override void Start()
    {
        var state = Variables.instance;
        if (!Exists(state))
        {
            return;
        }
        state.CheckVehiculeUnlocked();
        if (state.IsNewVehiculeUnlocked())
        {
            fleche?.SetActive(true);
        }
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.ChangeMotorSound(state.GetStringStageNom());
            SoundsManager.instance.ReglerVolumeMusic(state.jouerMusics);
            SoundsManager.instance.ReglerVolumeSounds(state.jouerSounds);
        }
        state.SetPeutContinue(true);
        state.SetPeutAugmenteGamesCount(true);
        ProposePopup(state);
        if (Exists(AdmobAds.instance))
        {
            AdmobAds.instance.ChargeAds();
        }
    }

    public override void FixedUpdate()
    {
        var vx = GetVehiculeVitesse();
        if (vehiculeAvance && vx >= -VitesseBloque && vx <= VitesseBloque)
        {
            vehiculeBloque++;
            if (vehiculeBloque >= PasBloqueMax)
            {
                SetGameOver();
            }
        }
        else if (vx > VitesseBloque)
        {
            vehiculeBloque = 0;
        }
        RunHash.Fold(this);
    }

    /// <summary>x of the vehicle's body; 0 while there is none.</summary>
    public float GetVehiculeX() => Exists(vehiculeRb2d) ? vehiculeRb2d.transform.position.X : 0f;

    /// <summary>Height of the vehicle's reference point (the body's first child).</summary>
    public float GetVehiculeY() => pointReference != null && pointReference.gameObject.IsAlive ? pointReference.position.Y : 0f;

    /// <summary>Horizontal velocity of the vehicle's body, units per second.</summary>
    public float GetVehiculeVitesse() => Exists(vehiculeRb2d) ? vehiculeRb2d.velocity.X : 0f;

    public bool IsGameOver() => gameOver;

    public bool IsCleared() => cleared;

    public bool IsVehiculeAvance() => vehiculeAvance;

    /// <summary>The first touch of the run hides the intro overlay.</summary>
    public void GameStart() => canvasIntro?.SetActive(false);

    /// <summary>Accelerator pressed: drives unless the run is over; the first press also starts the run.</summary>
    public void ClickButtonVehicule()
    {
        if (!gameOver)
        {
            vehiculeAvance = true;
        }
        if (!gameStarted)
        {
            gameStarted = true;
            GameStart();
        }
    }

    /// <summary>Accelerator released: the motors brake.</summary>
    public void PasClickButtonVehicule() => vehiculeAvance = false;

    /// <summary>The vehicle has passed the end of the road.</summary>
    public void LevelCleared()
    {
        if (cleared)
        {
            return;
        }
        cleared = true;
        canvasCleared?.SetActive(true);
        if (Exists(Variables.instance))
        {
            Variables.instance.LevelUp();
            // The next level's stage goes to the graphics card while the banner is up.
            PaintingOrder.UploadStageAhead(Variables.instance.stageNom[Variables.instance.GetQuelStage()]);
        }
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.JouerSoundScratch();
        }
    }

    /// <summary>Two seconds after the cleared overlay: the next level, on the stage the level-up chose.</summary>
    public void SuiteLevelCleared()
    {
        if (Exists(Variables.instance))
        {
            Variables.instance.UpdateQuelStageEnCours();
        }
        SceneManager.LoadScene(SceneNames.Game);
    }

    /// <summary>A box was lost; the last one loses the run, unless the level is already cleared.</summary>
    public void BoxFin()
    {
        nombreBox--;
        if (nombreBox <= 0 && !cleared)
        {
            SetGameOver();
        }
        if (Exists(SoundsManager.instance))
        {
            SoundsManager.instance.JouerSoundBoom();
        }
    }

    /// <summary>The run is lost: the vehicle freezes where it is and the game-over screen opens.</summary>
    public void SetGameOver()
    {
        if (gameOver)
        {
            return;
        }
        vehiculeAvance = false;
        gameOver = true;
        buttonControlVehicule?.SetActive(false);
        SetPartsType(RigidbodyType2D.Static);
        if (canvasGameOver != null)
        {
            canvasGameOver.SetActive(true);
            canvasGameOver.GetComponent<CanvasGameOverScript>()?.Activation();
        }
    }

    /// <summary>After a rewarded video: the same vehicle again, above where it stood, upright and steadied.</summary>
    public void Continue()
    {
        var position = Exists(vehiculeRb2d) ? vehiculeRb2d.transform.position : new Vector3(DepartX, 0f, 0f);
        var h = HauteurSol();
        DetruitVehicule();
        CreeVehicule(new Vector3(position.X, position.Y + 1f + h, 0f), keepResourceRotation: false);
        if (vehiculeRb2d != null)
        {
            vehiculeRb2d.angularDamping = DampingApresContinue;
        }
        gameOver = false;
        canvasGameOver?.SetActive(false);
        buttonControlVehicule?.SetActive(true);
        vehiculeBloque = 0;
        SoundsManager.Click();
    }

    /// <summary>Replaces the vehicle by the next one of the table, locked or not.</summary>
    public void ClickChangeVehicule()
    {
        DetruitVehicule();
        if (Exists(Variables.instance))
        {
            Variables.instance.ChangeVehicule();
        }
        CreeVehicule(new Vector3(DepartX, HauteurSol(), 0f), keepResourceRotation: true);
    }

    private static int QuelVehicule() => Exists(Variables.instance) ? Variables.instance.GetQuelVehicule() : 0;

    private static float HauteurSol() => Exists(Variables.instance) ? Variables.instance.GetHauteurSolVehicule(QuelVehicule()) : 0f;

    private void CreeVehicule(Vector3 position, bool keepResourceRotation)
    {
        var state = Variables.instance;
        var nom = Exists(state) ? state.GetStringVehicule(QuelVehicule()) : Variables.vehiculeNom[0];
        var template = Resources.LoadTemplate(VehicleNames.ResourcePath(nom))
            ?? throw new InvalidOperationException("No vehicle resource for " + nom);
        vehicule = template.Instantiate(position, keepResourceRotation ? null : 0f);
        var parts = vehicule.GetComponent<VehiculeScript>();
        var body = parts != null && parts.vehiculeParts.Length > 0 ? parts.vehiculeParts[0] : null;
        vehiculeRb2d = body?.GetComponent<Rigidbody2D>();
        pointReference = parts?.pointReference ?? body?.transform;
        nombreBox = Exists(state) ? state.GetCombienVehiculeBoxes(QuelVehicule()) : 1;
    }

    private void DetruitVehicule()
    {
        if (vehicule != null)
        {
            // The new vehicle appears where this one stands, before the frame's end when the destroy happens:
            // switched off now, the wreck leaves the physics at once instead of kicking the new one over.
            vehicule.SetActive(false);
            GameObject.Destroy(vehicule);
        }
        vehicule = null;
        vehiculeRb2d = null;
        pointReference = null;
    }

    private void SetPartsType(RigidbodyType2D type)
    {
        if (vehicule == null)
        {
            return;
        }
        var parts = vehicule.GetComponent<VehiculeScript>();
        // The body and the two wheels; the boxes keep falling where they are.
        for (var i = 0; parts != null && i < 3 && i < parts.vehiculeParts.Length; i++)
        {
            var rb = parts.vehiculeParts[i]?.GetComponent<Rigidbody2D>();
            if (rb != null)
            {
                rb.bodyType = type;
            }
        }
    }
}
