using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>The match's course: set-up, the intro's buttons, the finish and stuck tests, and the decision.</summary>
public sealed partial class TwoPlayersControl
{
    private const int PasBloqueMax = 60;
    private const float VitesseBloque = 0.5f;

    private bool premiereActivationFaite;

    public override void Awake()
    {
        if (!Singleton.Claim(ref instance, this))
        {
            return;
        }
        Application.TargetFrameRate = 60;
        Time.TimeScale = 1f;
        Time.FixedDeltaTime = Time.TimeScale / 60f;
        var state = Variables.instance;
        if (Exists(state))
        {
            state.SetTwoPlayersMode(true);
            state.ActualiseRouteTwoPlayers();
            longueurRoute = StageTable.ByName(state.GetStringStageTwoPlayers()).LongueurDeuxJoueurs(longueurRoute);
        }
        vehiculesDispo.Clear();
        for (var i = 0; i < Variables.combienVehicules; i++)
        {
            if (!Exists(state) ? i == 0 : !state.IsVehiculeLocked(i))
            {
                vehiculesDispo.Add(i);
            }
        }
        for (var player = 1; player <= 2; player++)
        {
            quelVehicule[player - 1] = Exists(state) ? state.GetQuelVehiculePlayer(player - 1) : 0;
            // A position past the unlocked list (a save edited by hand) falls back to the first vehicle.
            if (quelVehicule[player - 1] < 0 || quelVehicule[player - 1] >= vehiculesDispo.Count)
            {
                quelVehicule[player - 1] = 0;
            }
            CreeVehicule(player);
        }
    }

    public override void OnEnable()
    {
        if (premiereActivationFaite)
        {
            return;
        }
        premiereActivationFaite = true;
        SonsDuStage();
        for (var player = 1; player <= 2; player++)
        {
            xDepart[player - 1] = GetVehiculeX(player);
        }
        distance = longueurRoute + MargeDistance;
    }

    // The score texts are bound after the controller wakes, as the scene builds them.
    public override void Start()
    {
        AfficheScore(1);
        AfficheScore(2);
    }

    // The back key pauses the race (the pause panel's own control): the exit button leaves it.
    public override void Update()
    {
        if (gameOver)
        {
            return;
        }
        for (var player = 1; player <= 2; player++)
        {
            if (GetVehiculeX(player) - xDepart[player - 1] >= distance)
            {
                PartieGagnee(player);
            }
        }
    }

    public override void FixedUpdate()
    {
        if (gameOver)
        {
            return;
        }
        for (var player = 1; player <= 2; player++)
        {
            var v = GetVehiculeVitesse(player);
            var i = player - 1;
            if (vehiculeAvance[i] && v >= -VitesseBloque && v <= VitesseBloque)
            {
                vehiculeBloque[i]++;
                if (vehiculeBloque[i] >= PasBloqueMax)
                {
                    SetGameOver(player);
                }
            }
            else if (v > VitesseBloque)
            {
                vehiculeBloque[i] = 0;
            }
        }
    }

    /// <summary>Both players said ready: the countdowns start.</summary>
    public void PlayersAreReady()
    {
        ready = true;
        foreach (var countdown in rebours)
        {
            countdown?.SetActive(true);
        }
    }

    /// <summary>The countdown's end: the race starts. Both countdowns call it; the first one counts.</summary>
    public void Go()
    {
        if (!gameOver)
        {
            return;
        }
        gameOver = false;
        canvasIntro?.SetActive(false);
    }

    /// <summary>The result screen's end: the next match, on the stage the last one moved on to.</summary>
    public void LancementNext() => SceneManager.LoadScene(SceneNames.TwoPlayers);

    /// <summary>Accelerator pressed: drives only during the race.</summary>
    public void ClickButtonVehicule(int quelPlayer)
    {
        if (ready && !gameOver)
        {
            vehiculeAvance[quelPlayer - 1] = true;
        }
    }

    /// <summary>Accelerator released, in any phase.</summary>
    public void PasClickButtonVehicule(int quelPlayer) => vehiculeAvance[quelPlayer - 1] = false;

    /// <summary>One of the player's boxes is lost; the last one loses the match unless it is already decided.</summary>
    public void BoxFin(int quelPlayer)
    {
        nombreBox[quelPlayer - 1]--;
        if (nombreBox[quelPlayer - 1] <= 0)
        {
            SetGameOver(quelPlayer);
        }
        SonBoom();
    }

    /// <summary>The player loses: their vehicle freezes where it is and the other player scores.</summary>
    public void SetGameOver(int quelPlayer)
    {
        if (gameOver)
        {
            return;
        }
        vehiculeAvance[quelPlayer - 1] = false;
        FigeVehicule(quelPlayer);
        Decide(quelPlayer == 1 ? 2 : 1);
    }

    /// <summary>The player covered the distance first and wins.</summary>
    public void PartieGagnee(int quelPlayer)
    {
        if (gameOver)
        {
            return;
        }
        Decide(quelPlayer);
        SonScratch();
    }

    /// <summary>The next unlocked vehicle for that player, in place of the one shown.</summary>
    public void ClickButtonChangeVehicule(int quelPlayer) => ChangeVehicule(quelPlayer, 1);

    /// <summary>The previous unlocked vehicle for that player (the last one before the first), in place of the one shown.</summary>
    public void ClickButtonPreviousVehicule(int quelPlayer) => ChangeVehicule(quelPlayer, -1);

    private void ChangeVehicule(int quelPlayer, int pas)
    {
        var i = quelPlayer - 1;
        var count = vehiculesDispo.Count;
        quelVehicule[i] = count > 0 ? ((quelVehicule[i] + pas) % count + count) % count : 0;
        if (Exists(Variables.instance))
        {
            Variables.instance.SetQuelVehiculePlayer(quelPlayer, quelVehicule[i]);
        }
        DetruitVehicule(quelPlayer);
        CreeVehicule(quelPlayer);
        SonClick();
    }

    /// <summary>The player is ready; once both are, the countdown starts.</summary>
    public void ClickButtonPlayerReady(int quelPlayer)
    {
        playerReady[quelPlayer - 1] = true;
        buttonsIntro[quelPlayer - 1]?.SetActive(false);
        if (playerReady[0] && playerReady[1] && !ready)
        {
            PlayersAreReady();
        }
        SonClick();
    }

    /// <summary>Leaves the race for the single-player run.</summary>
    public void ClickButtonExit()
    {
        if (Exists(Variables.instance))
        {
            Variables.instance.SetTwoPlayersMode(false);
        }
        SceneManager.LoadScene(SceneNames.Game);
        SonClick();
    }

    private void Decide(int winner)
    {
        gameOver = true;
        quelPlayerWin = winner;
        if (Exists(Variables.instance))
        {
            Variables.instance.AugmentScorePlayer(winner);
        }
        AfficheScore(winner);
        canvasGameOver?.SetActive(true);
        if (Exists(Variables.instance))
        {
            Variables.instance.ChangeRouteTwoPlayers();
            // The next match's stage goes to the graphics card while the result is up.
            PaintingOrder.UploadStageAhead(Variables.instance.stageNom[Variables.instance.quelleRouteTwoPlayerSuivante]);
        }
    }

    private void AfficheScore(int player)
    {
        var text = textScore[player - 1];
        if (text != null && Exists(Variables.instance))
        {
            text.text = Score(Variables.instance.GetScorePlayer(player));
        }
    }

    private void CreeVehicule(int player)
    {
        var i = player - 1;
        var state = Variables.instance;
        var index = GetQuelVehicule(player);
        var nom = Exists(state) ? state.GetStringVehicule(index) : Variables.vehiculeNom[0];
        var template = Resources.LoadTemplate(VehicleNames.ResourcePath(nom));
        if (template == null)
        {
            // A vehicle that fails to load leaves the player without one; the match goes on.
            return;
        }
        var hauteur = Exists(state) ? state.GetHauteurSolVehicule(index) : 0f;
        var go = template.Instantiate(Depart(hauteur), null);
        vehicule[i] = go;
        var parts = go.GetComponent<VehiculeScript>();
        parts?.Activation(player);
        var body = parts != null && parts.vehiculeParts.Length > 0 ? parts.vehiculeParts[0] : null;
        vehiculeRb2d[i] = body?.GetComponent<Rigidbody2D>();
        pointReference[i] = parts?.pointReference ?? body?.transform;
        nombreBox[i] = Exists(state) ? state.GetCombienVehiculeBoxes(index) : 1;
    }

    private void DetruitVehicule(int player)
    {
        var i = player - 1;
        if (vehicule[i] is { } old)
        {
            // Switched off now, the old vehicle leaves the physics at once instead of kicking the new one over.
            old.SetActive(false);
            GameObject.Destroy(old);
        }
        vehicule[i] = null;
        vehiculeRb2d[i] = null;
        pointReference[i] = null;
    }

    private void FigeVehicule(int player)
    {
        var parts = vehicule[player - 1]?.GetComponent<VehiculeScript>();
        // The body and the two wheels; the boxes keep falling where they are.
        for (var k = 0; parts != null && k < 3 && k < parts.vehiculeParts.Length; k++)
        {
            var rb = parts.vehiculeParts[k]?.GetComponent<Rigidbody2D>();
            if (rb != null)
            {
                rb.bodyType = RigidbodyType2D.Static;
            }
        }
    }
}
