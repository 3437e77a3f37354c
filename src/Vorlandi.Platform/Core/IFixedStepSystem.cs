namespace Vorlandi.Platform;

/// <summary>An engine service stepped once per fixed step, after every <c>FixedUpdate</c> (the physics world is one).</summary>
public interface IFixedStepSystem
{
    /// <summary>Advances by <paramref name="seconds"/> of scaled time.</summary>
    void Step(float seconds);

    /// <summary>Runs after the step: deliver what the step collected (contacts) to components.</summary>
    void AfterStep();
}
