/*
 * Starts the game from extreme save records and checks both the numbers read and the way they are
 * drawn. One test writes a record as XML into in-memory storage, and the others fill the stocks
 * with GameRun.Hoard. Stocks flattens the profile's counters into one array, and Overflowing
 * searches the labels on screen for numbers that do not fit. The last two tests walk through
 * screens and boxes as a player would.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>Records that a player has edited by hand: stocks below nothing, and the most that the record can hold.</summary>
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
        // The callback takes the stocks while the run is being built, so they show the record as
        // loaded, before play can change it.
        using var game = new GameRun(new GameSetup { Storage = storage }, save => read = Stocks(save.PlayerProfile));

        // The first 7 values are the main stocks, the next 6 the boosters and the last 3 the
        // pieces. The record lists only three boosters, so the rest are filled with 0, and the
        // valid 2 must survive between two negative ones.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 2, 0, 0, 0, 0, 0, 0, 0], read);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
        game.Dialogs.HideAllDialog();
        game.Tap(game.Menu.Home.ButtonBox);
        // The label has its own way to go wrong, so the text is checked too: 20 keys below nothing
        // must read as 0.
        Assert.Equal("0/20", game.WaitForDialog<DialogBox>().TextKey.Text);
    }

    [Fact]
    public void With_the_most_that_a_record_holds_every_number_keeps_to_its_box_on_one_line()
    {
        // Label sizes depend on the typesetter, so this one measures with the library's own fonts.
        var typesetter = new Typesetter(Path.Combine(GameSetup.Library.Folder, "fonts"));
        var setup = new GameSetup { Services = services => services.Add<ITypesetter>(typesetter), LastEdit = GameRun.Hoard };
        using var game = GameRun.AtHome(save => GameRun.Reach(save, 12), setup);
        var seen = new List<string>();
        // Findings are collected under the name of their screen and asserted once at the end, so
        // that one failure lists the labels from the whole walk.
        void Look(string screen) => seen.AddRange(Overflowing(game).Select(label => $"{screen}: {label}"));

        Look("home");
        game.Tap(game.Menu.Home.ButtonBox);
        game.WaitForDialog<DialogBox>();
        Look("boxes");
        game.Dialogs.HideAllDialog();
        game.Tap(game.Menu.Home.ButtonSpin);
        game.WaitForDialog<DialogSpin>();
        Look("wheel");
        game.Dialogs.HideAllDialog();
        game.TapAndSettle(game.Menu.Home.ButtonPlay);
        game.TapAndSettle(game.Menu.SelectStage.ButtonContinue);
        Look("boosters");
        game.TapAndSettle(game.Menu.StartGame.ButtonBack);
        game.TapAndSettle(game.Menu.SelectStage.ButtonBack);
        foreach (var kind in new[] { PartType.MAIN, PartType.SUB, PartType.COREPOWER })
        {
            game.OpenCard(kind, 0);
            game.Wait(1);
            Look($"{kind} pieces");
        }

        game.OpenPage(MenuPage.Shop);
        Look("shop");
        Assert.Empty(seen);
    }

    /// <summary>Each box brings pieces, and some keys and boosters, to stocks that hold the most already, less what it cost.</summary>
    [Fact]
    public void What_a_box_brings_to_stocks_that_are_full_leaves_them_full()
    {
        using var game = GameRun.AtHome(GameRun.Hoard);
        foreach (var kind in new[] { BoxKind.Normal, BoxKind.Super, BoxKind.Mega })
        {
            game.Dialogs.DialogOpenBox.Show(kind);
            var box = game.WaitForDialog<DialogOpenBox>();
            game.Tap(box.ButtonOpen);
            // The first item turning active shows that the box has been opened, so its contents
            // are not missed by hiding the dialog too soon.
            game.WaitUntil(() => box.BoxItems[0].Node.Active, 1);
            game.Dialogs.HideAllDialog();
        }

        // The margin of 1000 leaves room for what the boxes cost. A sum that overflowed would be
        // negative and fall far outside.
        Assert.All(Stocks(game.Profile), stock => Assert.InRange(stock, int.MaxValue - 1000, int.MaxValue));
    }

    /// <summary>
    /// The order is part of the contract: the expected array in the first test relies on it, and on
    /// the number of boosters.
    /// </summary>
    private static int[] Stocks(Profile profile) =>
    [
        profile.Energy, profile.Coin, profile.Gem, profile.Ticket, profile.NumKey, profile.NumNormalBox, profile.NumSuperBox,
        .. profile.NumBoosters, profile.ShipParts[0].Piece, profile.TinyParts[0].Piece, profile.PowerCoreParts[0].Piece,
    ];

    /// <summary>
    /// The labels on screen that show a number and leave their box, wrap below it, or break a number across lines. A line may stand a
    /// little taller than its box, as the room between lines is part of it.
    /// </summary>
    private static IEnumerable<string> Overflowing(GameRun game)
    {
        // Scenes is static and looks at the current engine, so this game's engine must be made
        // current before the search.
        game.Engine.MakeCurrent();
        // The line count is the text height divided by the height of one line, rounded: 62 over 30
        // gives 2. A single line fails only by its width, with half a unit of tolerance. Several
        // lines fail if they are taller than the box, or if the text has no space, since the break
        // must then fall inside the number.
        return
            from label in Scenes.FindAll<Label>()
            let text = label.Text
            where text.Any(char.IsAsciiDigit)
            let size = label.TextSize
            let lines = (int)MathF.Round(size.Y / (label.FontSize * TextBlock.LineHeight))
            where size.X > label.Element.Width + 0.5f || (lines > 1 && (size.Y > label.Element.Height + 0.5f || !text.Contains(' ')))
            select $"\"{text}\" in {label.Node.Name} ({size.X:0}x{size.Y:0} in {label.Element.Width:0}x{label.Element.Height:0})";
    }
}
