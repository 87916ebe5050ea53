namespace Quorvane;

/// <summary>Runs the menu.</summary>
public sealed partial class MainController : StageController;
