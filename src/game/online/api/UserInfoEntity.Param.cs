using System.Text.Json.Serialization;

namespace Quorvane;

public sealed partial class UserInfoEntity
{
    /// <summary>One player's public profile. The fields travel under these names and in this order.</summary>
    public sealed class Param
    {
        public string? Name;
        public string? Id;
        public string? Id_Device;

        [JsonPropertyName("Id_Facebook")]
        public string? Id_Social;
        public string? Country;
        public int Vip_Tier;

        /// <summary>The place in the table last sorted, from 1; 0 on the player's own record.</summary>
        public int Rank;

        /// <summary>The index of the last cleared stage.</summary>
        public int Level;
        public int Star;
        public int Endless_Point;
        public int pvp_point;
        public int Current_Ship;
        public int Current_Tiny;
        public int Current_Core;
        public Part[] ShipParts = [];
        public Part[] TinyParts = [];
        public Part[] PowerCoreParts = [];

        /// <summary>The JSON text in which <see cref="ShipParts"/> travels; the next two fields do the same for their lists.</summary>
        public string? Parts_Ship;
        public string? Parts_Tiny;
        public string? Parts_Power_Core;
        public int pvp_win;
        public int pvp_lose;
        public int pvp_draw;
        public int pvp_streak;

        /// <summary>The place in the PvP table; -1 until found there.</summary>
        public int PvpRank = -1;

        /// <summary>The title of the PvP place, from 0 (unranked) to 5 (first).</summary>
        [JsonIgnore]
        public int PvpRankTitle => PvpRank switch
        {
            > 100 => 1,
            > 50 => 2,
            > 10 => 3,
            > 1 => 4,
            1 => 5,
            _ => 0,
        };

        public bool IsMe()
        {
            var me = GameController.SocialNetworkHelper.MyInfo;
            return Matches(Id_Social, me.Id_Social) || Matches(Id_Device, me.Id_Device);

            static bool Matches(string? id, string? mine) => !string.IsNullOrEmpty(id) && id == mine;
        }

        /// <summary>The PvP card of the player's own record, with the parts now in use.</summary>
        public PvpProfileInfo GetPvpInfo() => new()
        {
            PlayerName = Name,
            UserId = Id_Device,
            PvpPoint = pvp_point,
            Country = Country,
            Ship = ShipParts[DataManager.Instance.CurrentShip],
            Sub = TinyParts[DataManager.Instance.CurrentTinyShip],
            Core = PowerCoreParts[DataManager.Instance.CurrentPowerCore],
            Win = pvp_win,
            Lose = pvp_lose,
            Draw = pvp_draw,
            PvpRank = PvpRank,
            PvpStreak = pvp_streak,
        };
    }
}
