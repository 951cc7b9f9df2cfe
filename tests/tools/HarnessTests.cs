namespace Bathhouse.Tests;

/// <summary>Every other test of the game trusts these.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void A_logged_error_ends_the_play_unless_it_is_expected()
    {
        using var game = TestGame.WithoutBath();
        ToolsMgr.Timer(0.1f, () => throw new InvalidOperationException("first"));
        ToolsMgr.Timer(1.1f, () => throw new InvalidOperationException("second"));

        Assert.Contains("first", Assert.Throws<PlayException>(() => game.Play(1)).Message);
        Assert.Contains("second", Assert.Single(game.ErrorsOf(() => game.Play(2))));
    }

    [Fact]
    public void A_click_scrolls_to_a_row_but_never_reaches_a_hidden_one()
    {
        using var game = TestGame.WithoutBath();
        var clicked = new List<int>();
        var view = ((UiRect)FormMgr.Ins.Object).Scroll().InMiddle(600, 500);
        view.Content.Size = new(600, 3000);
        var rows = Enumerable
            .Range(0, 30)
            .Select(i => view.Content.Group("Row").At(0, i * 100, 600, 100).Clickable(() => clicked.Add(i)))
            .ToList();

        game.Click(rows[28]);
        game.Click(rows[1]);
        Assert.Throws<PlayException>(() => game.Click(rows[2].Hidden()));

        Assert.Equal([28, 1], clicked);
    }

    [Fact]
    public void A_click_on_the_scene_goes_through_its_camera_and_colliders()
    {
        using var game = TestGame.InBath(arrange: data => data.GiveRooms(101));
        var device = game.Room(101).listDevices[0];
        game.LookAt(device);
        game.Click(device);

        Assert.Equal(device.ID, game.Form<FormDevice>().param[2]);
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_does_not()
    {
        var first = Run(seed: 5);
        Assert.Equal(first, Run(seed: 5));
        Assert.NotEqual(first, Run(seed: 6));

        static List<Vector3> Run(int seed)
        {
            using var game = TestGame.InBath(arrange: data => data.GiveRooms(101), setup: new() { Seed = seed });
            game.Drag(new(300, 900), new(700, 1100));
            game.Play(40);
            return [game.Camera.Object.Position, .. game.Bath.transCustomerRoot.Children.Select(man => man.Position)];
        }
    }
}
