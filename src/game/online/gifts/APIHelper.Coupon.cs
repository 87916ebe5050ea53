using System.Text.Json;

namespace Quorvane;

public sealed partial class APIHelper
{
    /// <summary>Redeems a gift code. A reply that would take something away counts as an invalid code.</summary>
    public void UseCoupon(string code) => Post("coupon", [new("data[GiftCode]", code)], reply =>
    {
        var dialogs = GameController.DialogManager;
        dialogs.DialogWait.Hide();
        if (!ApiJson.TryRead(reply, Api, out ApiReply<JsonElement?>? read))
        {
            return;
        }

        if (read.Success && ApiJson.TryRead($"{read.Data}", out CouPonValue? gift) && gift.itemValue >= 0)
        {
            dialogs.DialogGiftCode.Hide();
            dialogs.Toast.Show(TextData.REDEEM_SUCCESS);
            gift.Grant();
        }
        else
        {
            dialogs.Toast.Show(TextData.COUPON_INVALID);
        }
    });
}
