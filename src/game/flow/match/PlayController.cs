namespace Quorvane;

/// <summary>Runs a match.</summary>
public sealed partial class PlayController : StageController;
