using Ostrune.EquipShop.UI2;
using Quorvex.Core;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.Playtest;

/// <summary>Times the way into the shop, where icons are pictured as they come into view, and the shop's frames.</summary>
internal sealed class ShopBenchmark : IBenchmark
{
    private const double ChangeBudget = 250;

    public void Measure(Bench bench)
    {
        GameDriver game = bench.Start("MainLobby", () => (User.Stage, User.Coin) = (2, 9000));
        game.Run(1);
        bench.DrawAndFinish();

        Change("change_to_shop_ms", () => Scenes.Load("EquipShop"));
        bench.WholeFrames("shop", Shop);
        bench.UndrawnFrames("shop", Shop, median: 0.5);

        Change("change_to_costumes_ms", () => Scenes.Find<EquipShopView>()!.OnClickCategoryTab(ECategory.Costume));
        bench.WholeFrames("reveal", () =>
        {
            Shop();
            Scenes.Find<EquipShopView>()!.OnClickCategoryTab(ECategory.Costume);

            // A second set-up finds the pointer still where it pressed Draw, and a button that comes under a still pointer
            // takes no press until it has settled, as for a player whose taps run on into the next screen.
            game.Run(0.5f);
            game.Tap("Draw");
            game.RunUntil(() => game.CanTap("Claim"));
            game.Run(1);
        });

        void Shop()
        {
            game.Open("EquipShop");
            game.Run(1);
        }

        void Change(string name, Action begin) => bench.Report(name, Bench.Time(1, () =>
        {
            begin();
            game.Step();
            bench.DrawAndFinish();
        })[0], ChangeBudget);
    }
}
