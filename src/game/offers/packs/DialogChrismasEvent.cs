namespace Quorvane;

/// <summary>Offers the seasonal pack while the remote configuration has it on sale.</summary>
public sealed class DialogChrismasEvent : MysteryPackDialog
{
    /// <summary>The days of unlimited energy in the pack.</summary>
    public const int EnergyDays = 3;

    public Label Text3Days = null!;

    protected override string ProductId => ProductIds.Current.ChristmasPack;

    protected override float Price => 3.99f;

    protected override PackContents Contents => PackContents.Christmas;

    protected override void Fill()
    {
        base.Fill();
        Text3Days.Text = $"+{EnergyDays} {TextData.DAYS}";
        TextTime.Text = $"({Preference.Data.GameConfig.TimeChristmas})";
    }
}
