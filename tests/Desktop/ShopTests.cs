/*
 * Buys from the pedlar in the real window and checks the save file after each attempt. Every click
 * and key goes through WindowPlayer to the headless twin and the window alike, and Sees holds the
 * next move until the window has followed. Money and count carry over from one attempt to the
 * next.
 */
using Cloudroad.Game;

namespace Cloudroad.Desktop.Tests;

/// <summary>A quantity typed into a shop of the first town, key by key, in the real window.</summary>
[Collection(TwinCollection.Name)]
public sealed class ShopTests
{
    const string Good = "血瓶";

    [WindowFact]
    public void A_quantity_typed_key_by_key_buys_the_digits_typed_or_nothing()
    {
        var pedlar = WindowPlayer.Pedlar;
        // The hero starts 150 beside the pedlar, since ChooseAtThePedlar can click him only while
        // he is on the screen.
        var save = Saves.New().With(save => save.maininfo.money = 5_000_000)
            .At(pedlar.mapname, MapSpace.ToScene(Cells.Point(pedlar.mappoint)) + new Vector2(150, 0));
        using var display = new VirtualDisplay(WindowPlayer.Width, WindowPlayer.Height);
        using var player = WindowPlayer.Continuing(display, save);
        var twin = player.Twin;
        player.Sees("the title screen");
        player.LeaveTitle(Screen.Bounds.Center, save.maininfo.mapname, WindowPlayer.AboveThePetCheck);

        var shop = player.ChooseAtThePedlar(Good);

        var (money, owned, price) = (save.maininfo.money, save.CountOf(Good), Saves.Tables.item_wupin.Single(row => row.name == Good).price);
        var field = shop.Corner + CounterLayout.Shop.Quantity.Area.Center;
        // Eleven nines exceed an int and buy nothing; a comma or minus between digits is passed
        // over, so 2-1 buys 21.
        foreach (var (typed, bought) in (ReadOnlySpan<(string, int)>)[("99999999999", 0), ("1,2", 12), ("2-1", 21)])
        {
            player.Click(field);
            player.Sees("the quantity selected", shop.Bounds);
            foreach (var key in typed)
            {
                player.Type($"{key}");
            }

            // Buying before the window shows the whole text could act on only some of the keys.
            player.Sees($"{typed} in the field", shop.Bounds);
            player.Click(twin.Find("购买").Center);
            var stored = bought > 0 ? StoredOnceChanged(player, money) : player.Stored;
            Assert.Equal((money - bought * price, owned + bought), (stored.maininfo.money, stored.CountOf(Good)));
            (money, owned) = (stored.maininfo.money, stored.CountOf(Good));
        }

        player.Close();
    }

    /// <summary>The save once the window has written a purchase; a refusal writes nothing, and the next answer shows it.</summary>
    static SaveList StoredOnceChanged(WindowPlayer player, int money)
    {
        // Reads the file every 100 ms until the money differs. When patience runs out it returns
        // the unchanged save, so the caller's assertion fails instead of the test hanging.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var stored = player.Stored;
        for (; stored.maininfo.money == money && watch.Elapsed < Child.Patience; stored = player.Stored)
        {
            Thread.Sleep(100);
        }

        return stored;
    }
}
