namespace Quorvane.Platform;

/// <summary>How well a picture is made ahead of time. Each step takes more memory than the one before.</summary>
public enum Readiness
{
    /// <summary>Unless it is small it waits in a rough form, and is sharpened on sight.</summary>
    Draft,

    /// <summary>Only a large one waits in a rough form.</summary>
    Plain,

    /// <summary>Sharp at its natural size and below.</summary>
    Sharp,

    /// <summary>Sharp when it is enlarged, too.</summary>
    Enlarged,
}
