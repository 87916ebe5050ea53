namespace Quorvane;

/// <summary>Runs the menu.</summary>
public sealed partial class MainController : StageController
{
    public Image CoinImage = null!;
    public Image GemImage = null!;
    public Image EnergyImage = null!;
    public Home Home = null!;
}
