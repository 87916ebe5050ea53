namespace Quorvane;

public sealed partial class MainController
{
    public const int PremiumDays = 8;

    private const int SecondsPerEnergy = 1200;

    // Starts full, so that the first frame ticks.
    private float _time = 1;

    private static bool HasUnlimitedEnergy => Data.IsPremium || PackedTime.SecondsSince(Data.TimeUnlimitedEnergy) < 0;

    /// <summary>Starts a new day if one has begun, and says whether it has.</summary>
    public bool CheckNextDay()
    {
        if (!Rules.NextDay)
        {
            return false;
        }

        Rules.InitDaily();
        CheckDailyPremium();

        // The new day brings back the daily bonus, whose button the home screen shows only when it is refreshed.
        Home.InitInfo();
        return true;
    }

    /// <summary>Hands a premium player the gift of a new day.</summary>
    public void CheckDailyPremium()
    {
        // The game may have been minimised overnight, with the days not yet counted again.
        CheckPremium();
        if (Data.IsPremium && Rules.IsDailyPremium)
        {
            Rules.IsDailyPremium = false;
            Dialogs.DialogDailyPremium.Show(PremiumDays - Rules.PremiumDayRemain);
        }
    }

    /// <summary>Counts the days of premium that are left, and ends it when there are none.</summary>
    public void CheckPremium()
    {
        var daysLeft = PremiumDays - PackedTime.SecondsSince(Data.TimeBuyPremium) / TimeSpan.SecondsPerDay;
        Data.IsPremium &= daysLeft > 0;
        Rules.PremiumDayRemain = (int)daysLeft;
        Home.InitPremium();
    }

    /// <summary>Gives the energy that has grown back since the stamp; the seconds toward the next point carry over.</summary>
    public void CheckEnergy()
    {
        if (HasUnlimitedEnergy)
        {
            (Profile.Energy, Profile.TimeEnergy) = (Rules.MaxEnergy, 0);
            return;
        }

        if (Profile.TimeEnergy == 0)
        {
            Profile.Energy = Rules.MaxEnergy;
        }

        if (!PackedTime.IsDate(Profile.TimeEnergy))
        {
            Profile.TimeEnergy = PackedTime.Now;
        }

        var points = (long)Math.Max(0, PackedTime.SecondsSince(Profile.TimeEnergy)) / SecondsPerEnergy;
        Profile.Energy = (int)Math.Clamp(Profile.Energy + points, 0, Rules.MaxEnergy);
        Profile.TimeEnergy += points * SecondsPerEnergy * TimeSpan.TicksPerSecond;
        TextEnergyCountDown.Text = FormatUtil.FormatTime((long)(SecondsPerEnergy - PackedTime.SecondsSince(Profile.TimeEnergy)));
    }

    protected override void OnUpdate()
    {
        SetCoin(Profile.Coin);
        SetGem(Profile.Gem);
        _time += Clock.Delta;
        if (_time < 1)
        {
            return;
        }

        _time = 0;
        SetEnergy(Profile.Energy);
        if (Profile.Energy < Rules.MaxEnergy)
        {
            CheckEnergy();
        }

        if (Data.IsPremium)
        {
            CheckPremium();
        }

        Data.PvPSeasonInfo.UpdateTime();
    }
}
