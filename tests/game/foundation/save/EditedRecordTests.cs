namespace Quorvane.Tests;

/// <summary>Records that a player has edited by hand.</summary>
public sealed class EditedRecordTests
{
    [Fact]
    public void Stocks_below_nothing_are_read_as_none_and_shown_so()
    {
        var storage = Storage.InMemory();
        storage.Preferences.Write(Preference.DATA, """
            <DataGame>
              <IsFirstTimeOpen>false</IsFirstTimeOpen>
              <PlayerProfile>
                <Energy>-3</Energy><Coin>-500</Coin><Gem>-1</Gem><Ticket>-2</Ticket>
                <NumKey>-20</NumKey><NumNormalBox>-1</NumNormalBox><NumSuperBox>-2147483648</NumSuperBox>
                <NumBoosters><int>-1</int><int>2</int><int>-2147483648</int></NumBoosters>
                <ShipParts><Part><Id>0</Id><IsUnlock>true</IsUnlock><Piece>-40</Piece></Part></ShipParts>
                <TinyParts><Part><Id>0</Id><IsUnlock>true</IsUnlock><Piece>-1</Piece></Part></TinyParts>
                <PowerCoreParts><Part><Id>0</Id><IsUnlock>true</IsUnlock><Piece>-5</Piece></Part></PowerCoreParts>
              </PlayerProfile>
            </DataGame>
            """);
        int[] read = [];
        using var game = new GameRun(new GameSetup { Storage = storage }, save => read = Stocks(save.PlayerProfile));

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 2, 0, 0, 0, 0, 0, 0, 0], read);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
        game.Dialogs.HideAllDialog();
        game.Tap(game.Menu.Home.ButtonBox);
        Assert.Equal("0/20", game.WaitForDialog<DialogBox>().TextKey.Text);
    }

    private static int[] Stocks(Profile profile) =>
    [
        profile.Energy, profile.Coin, profile.Gem, profile.Ticket, profile.NumKey, profile.NumNormalBox, profile.NumSuperBox,
        .. profile.NumBoosters, profile.ShipParts[0].Piece, profile.TinyParts[0].Piece, profile.PowerCoreParts[0].Piece,
    ];
}
