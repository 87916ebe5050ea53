namespace Quorvane.Dev;

/// <summary>Brings a headless game into a duel, and plays the side of its <see cref="ScriptedRooms"/>.</summary>
public static class Duels
{
    /// <summary>A named player with 100,000 coins and 100 gems, far enough for PvP, in a season that has three days left.</summary>
    public static void Qualify(DataGame save)
    {
        GameRun.Reach(save, 25);
        save.GameConfig.EnablePvPMode = true;
        save.LoginType = LoginTypes.Guest;
        (save.PlayerProfile.Name, save.PlayerProfile.Coin, save.PlayerProfile.Gem) = ("Starling", 100_000, 100);
        save.PvPSeasonInfo = new PvPSeasonInfo
        {
            seasonId = 12,
            OldSeasonID = 12,
            seasonLength = 604_800,
            seasonTimeRemain = 270_000,
            TimeReceiver = PackedTime.Now,
        };
    }

    extension(GameRun game)
    {
        public DialogPvpProfile OpenLobby()
        {
            game.Tap(game.Menu.Home.ButtonPvP);
            return game.WaitForDialog<DialogPvpProfile>();
        }

        /// <summary>Searches from the home screen, and is seated alone in a room for the first PvP stage under the id "me".</summary>
        public DialogPvP TakeSeat(int bet = 0)
        {
            game.Tap(game.OpenLobby().ButtonBets[bet]);
            game.Rooms.Signal(RoomSignalKind.Opened);
            game.Step(3);
            game.Rooms.Answer("joined", "\"me\"");
            game.Patch("""{"0":{"me":{"0":"me","10":1000}},"1":1,"2":0}""");
            return game.WaitForDialog<DialogPvP>();
        }

        /// <summary>Seats an opponent under the id "foe"; <paramref name="fields"/> are further members of their entry.</summary>
        public void MeetOpponent(string fields = "\"8\":\"Rival\"") => game.Patch("""{"2":1,"0":{"foe":{"0":"foe",""" + fields + "}}}");

        public void Patch(string json)
        {
            game.Rooms.Answer("state", json);
            game.Step();
        }

        /// <summary>Sits out the count-down and the loading.</summary>
        public PvPUIPlay WaitForDuel()
        {
            game.WaitForScene(ScreenManager.GAME_SCENE.PLAY);
            game.Step(2);
            return game.Find<PvPUIPlay>();
        }

        /// <summary>Sets the player's score as a kill does.</summary>
        public void Score(int points) => game.Match.UIPlay.UpdateMyScore(game.Rules.MatchData.Score = points);
    }
}
