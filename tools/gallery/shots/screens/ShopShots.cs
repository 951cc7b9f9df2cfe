/*
 * Keeps one shop form open while its offers go from fresh to under way to sold out, then turns to
 * the sign-in calendar. The data is changed behind the form's back, so Dirty and some game time
 * have to come before each new picture of it.
 */
namespace Bathhouse.Tools;

/// <summary>The shop in each state of its offers, and the sign-in calendar.</summary>
static class ShopShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(
            diamonds: 200,
            arrange: data => data.GiveRooms(101, 102, 201),
            setup: shoot.Setup
        );
        var shop = game.Open<FormShop>();
        shoot.Snap("fresh");

        game.Click(shop.diamondslots[0].go_btnFree);
        game.Data.GetDiamondsAfterVideo(2);
        game.Data.GetDiamondsAfterVideo(3);
        shop.Dirty();
        game.Play(2);
        shoot.Snap("under-way");

        foreach (var offer in game.Data.DicShopData.Values)
            offer.mRemainTime = 0;
        shop.Dirty();
        game.Step();
        shoot.Snap("sold-out");
        game.Close<FormShop>();

        game.Data.playerData.nSigninTotalDays = 3;
        // Of three days signed in, the first two are collected, which leaves day 3 for the claim
        // button.
        game.Data.playerData.nSigninRewardGettedDays.UnionWith([1, 2]);
        game.Open<FormSignIn>();
        shoot.Snap("sign-in");
        game.Click<FormSignIn>("BtnClaim");
        game.Settle();
        shoot.Snap("sign-in-claimed");
    }
}
