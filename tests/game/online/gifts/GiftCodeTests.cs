/*
 * Follows a gift code from the dialog's input field to the balance, the toast and the dialog's
 * state. Send does the shared part: it scripts the reply, opens the dialog, types the code, taps
 * the button and steps the game. The last test attaches a TestServer instead, so its answer needs
 * a wait on the network.
 */
namespace Quorvane.Tests;

public sealed class GiftCodeTests
{
    /// <summary>
    /// Types 0, 1 and 2 pay coins, gems and tickets on top of the starting 500 coins, so 250 gives
    /// 750. Type 7 pays nothing but still counts as redeemed.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 750, 0, 0)]
    [InlineData(1, 30, 500, 30, 0)]
    [InlineData(2, 2_000_000, 500, 0, 2_000_000)]
    [InlineData(7, 5, 500, 0, 0)]
    public void A_valid_code_closes_the_dialog_and_pays(int type, int value, int coins, int gems, int tickets)
    {
        using var game = GameRun.AtHome();

        Send(game, "GIFT", $$"""{"success": true, "data": {"itemType": {{type}}, "itemValue": {{value}} } }""");

        Assert.Equal((coins, gems, tickets), (game.Profile.Coin, game.Profile.Gem, game.Profile.Ticket));
        Assert.Equal((false, TextData.REDEEM_SUCCESS), (game.Shows<DialogGiftCode>(), game.ToastText));
        // Even 2,000,000 tickets may leave no more than 50 children here, so the nodes must not
        // grow with the amount.
        Assert.InRange(game.Dialogs.ParentDialog.Children.Count, 0, 50);
    }

    /// <summary>
    /// A negative value is refused like an unknown code. A reply that is not JSON shows no toast at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("""{"success": false}""", true)]
    [InlineData("""{"success": false, "data": "unknown"}""", true)]
    [InlineData("""{"success": true, "data": {"itemType": 0, "itemValue": -400}}""", true)]
    [InlineData("<html>", false)]
    public void Any_other_reply_leaves_the_dialog_and_the_balance_as_they_were(string reply, bool saysInvalid)
    {
        using var game = GameRun.AtHome();

        Send(game, "GIFT", reply);

        Assert.Equal((500, "GIFT", false), (game.Profile.Coin, game.Find<DialogGiftCode>().InputField.Text, game.Shows<DialogWait>()));
        Assert.Equal(saysInvalid ? TextData.COUPON_INVALID : null, game.ToastText);
    }

    [Fact]
    public void An_empty_code_is_not_sent()
    {
        using var game = GameRun.AtHome();

        Send(game, "", "");

        Assert.Equal(TextData.EMPTY_TEXT, game.ToastText);
        Assert.DoesNotContain(game.Web.Requests, request => request.Url.Contains("coupon"));
    }

    [Fact]
    public void The_operators_master_code_opens_every_stage()
    {
        using var server = new TestServer();
        // The space and the ampersand check that the code is escaped on its way to the server.
        server.WriteFile("gift-codes.json", """{ "ALL & more": { "itemType": 99, "itemValue": 10 } }""");
        using var game = GameRun.AtHome(setup: new() { Services = server.Attach });

        Send(game, "ALL & more", "");
        game.WaitForNetwork(() => !game.Shows<DialogGiftCode>());

        // Stages count from 0, so 69 is the last of 70, with four stars each.
        Assert.Equal((69, 4 * 70), (game.Rules.LastStage, game.Rules.CountStars));
        Assert.Equal((10, 80, 1000), (game.Profile.Gem, game.Profile.PowerCoreParts[3].Piece, game.Profile.VipPoint));
    }

    private static void Send(GameRun game, string code, string reply)
    {
        game.Web.Answer("coupon", reply);
        game.Dialogs.DialogGiftCode.Show();
        var dialog = game.WaitForDialog<DialogGiftCode>();
        dialog.InputField.Text = code;
        game.Tap(dialog.ButtonSend);
        game.Step(3);
    }
}
