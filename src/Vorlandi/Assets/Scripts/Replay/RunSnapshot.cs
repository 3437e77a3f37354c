namespace Vorlandi;

/// <summary>
/// The game state a run begins with, all of it that the run reads or changes: level, stage and vehicle, the
/// counters, the settings, the locks and the once-a-run flags. Put back, the same run plays the same way again.
/// </summary>
public sealed class RunSnapshot
{
    private const int NumberCount = 10;
    private const int FlagCount = 9;

    private readonly int[] numbers = new int[NumberCount];
    private readonly bool[] flags = new bool[FlagCount];
    private readonly bool[] locks = new bool[Variables.combienVehicules];

    /// <summary>The level the run is on.</summary>
    public int Level => numbers[2];

    /// <summary>The stage of the run's road.</summary>
    public int Stage => numbers[1];

    /// <summary>The vehicle driven.</summary>
    public int Vehicule => numbers[5];

    /// <summary>Takes the state of <paramref name="state"/> as it stands.</summary>
    public void Capture(Variables state)
    {
        ArgumentNullException.ThrowIfNull(state);
        int[] n = [state.quelStage, state.quelStageEnCours, state.level, state.longueur, state.difficulte, state.quelVehicule,
            state.quellePage, state.totalPartiesJouees, state.partiesJouees, state.totalLancementJeu];
        n.CopyTo(numbers, 0);
        bool[] f = [state.jouerSounds, state.jouerMusics, state.newVehiculeUnlocked, state.twoPlayerMode, state.peutAugmentePartiesJouees,
            state.gameRated, state.proposeRated, state.peutContinue, state.gdprAccepted];
        f.CopyTo(flags, 0);
        Variables.vehiculeLocked.CopyTo(locks, 0);
    }

    /// <summary>Puts this state back into <paramref name="state"/>, without saving it.</summary>
    public void Apply(Variables state)
    {
        ArgumentNullException.ThrowIfNull(state);
        (state.quelStage, state.quelStageEnCours, state.level, state.longueur, state.difficulte) = (numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]);
        (state.quelVehicule, state.quellePage, state.totalPartiesJouees, state.partiesJouees, state.totalLancementJeu) = (numbers[5], numbers[6], numbers[7], numbers[8], numbers[9]);
        (state.jouerSounds, state.jouerMusics, state.newVehiculeUnlocked, state.twoPlayerMode) = (flags[0], flags[1], flags[2], flags[3]);
        (state.peutAugmentePartiesJouees, state.gameRated, state.proposeRated, state.peutContinue, state.gdprAccepted) = (flags[4], flags[5], flags[6], flags[7], flags[8]);
        locks.CopyTo(Variables.vehiculeLocked, 0);
    }

    public void Write(ByteWriter w)
    {
        foreach (var n in numbers)
        {
            w.VarInt(n);
        }
        w.VarUInt(Bits(flags));
        w.VarUInt(Bits(locks));
    }

    public void Read(ByteReader r)
    {
        for (var i = 0; i < NumberCount; i++)
        {
            var n = r.VarInt();
            if (n is < 0 or > int.MaxValue)
            {
                throw new ReplayRefusedException("it is damaged (the game state is out of range)");
            }
            numbers[i] = (int)n;
        }
        SetBits(flags, r.VarUInt());
        SetBits(locks, r.VarUInt());
        var inRange = numbers[0] < Variables.combienStages && numbers[1] < Variables.combienStages && numbers[2] >= 1
            && numbers[4] >= 1 && numbers[5] < Variables.combienVehicules && !locks[0];
        if (!inRange)
        {
            throw new ReplayRefusedException("it is damaged (the game state is out of range)");
        }
    }

    private static ulong Bits(bool[] values)
    {
        ulong bits = 0;
        for (var i = 0; i < values.Length; i++)
        {
            bits |= values[i] ? 1UL << i : 0;
        }
        return bits;
    }

    private static void SetBits(bool[] values, ulong bits)
    {
        if (bits >> values.Length != 0)
        {
            throw new ReplayRefusedException("it is damaged (the game state is out of range)");
        }
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = (bits & (1UL << i)) != 0;
        }
    }
}
