namespace Kiln;

public enum StartupMoment
{
    /// <summary>Resources, the preference store, the screen and the log already work.</summary>
    BeforeFirstScene,

    /// <summary>The first scene is created and activated, and has not had a frame yet.</summary>
    AfterFirstScene,
}
