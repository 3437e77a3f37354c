namespace Vorlandi;

/// <summary>How a stage chooses the slope of its next section.</summary>
public enum StagePentes
{
    /// <summary>Every piece changes the slope by one step (the jungle).</summary>
    Zigzag,

    /// <summary>Any slope of the same sign as the last, or flat (the cave).</summary>
    MemeSigne,

    /// <summary>As <see cref="MemeSigne"/>, each pick held for two or three pieces (the sky).</summary>
    MemeSigneTenu,

    /// <summary>Ramps down and up between the bounds, each slope held for a run, floored after a looping (the city).</summary>
    Rampe,

    /// <summary>As <see cref="Rampe"/>, without the floor after a looping (the desert).</summary>
    RampeSansPlancher,
}
