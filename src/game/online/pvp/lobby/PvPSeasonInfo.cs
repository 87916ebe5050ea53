namespace Quorvane;

/// <summary>The PvP season as the server last described it; part of the save record.</summary>
public sealed class PvPSeasonInfo
{
    /// <summary>The season whose reward has been settled.</summary>
    public long OldSeasonID;

    /// <summary>In seconds.</summary>
    public long seasonLength = 1200;
    public long seasonId;

    /// <summary>Seconds left when the server answered.</summary>
    public double seasonTimeRemain;

    /// <summary>When the server answered.</summary>
    public long TimeReceiver;
    public bool AvailRewardClaim;
    public bool IsRewardClaim;

    /// <summary>Seconds left now.</summary>
    public double ClientSeasonTimeRemain;

    /// <summary>Runs the season's clock, and notices a season that has ended unsettled.</summary>
    public void UpdateTime()
    {
        ClientSeasonTimeRemain = seasonTimeRemain - PackedTime.SecondsSince(TimeReceiver);
        AvailRewardClaim |= OldSeasonID != seasonId && !IsRewardClaim;
    }

    public void ClaimReward()
    {
        OldSeasonID = seasonId;
        ResetSeason();
    }

    /// <summary>Puts the player's standing back to that of a newcomer.</summary>
    public void ResetSeason()
    {
        AvailRewardClaim = IsRewardClaim = false;
        var profile = Preference.Profile;
        profile.PvpPoint = Profile.StartingPvpPoint;
        profile.PvpWin = profile.PvpLose = profile.PvpDraw = 0;
        Preference.Data.PvBotProfit = 0;
        Preference.Data.NumberOfPvpPlayInDay = 0;
    }
}
