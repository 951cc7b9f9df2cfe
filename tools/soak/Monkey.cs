namespace Bathhouse.Tools;

/// <summary>A player with a mouse and no plan. He prefers what he has pressed least, and so gets everywhere.</summary>
sealed partial class Monkey(TestGame game, Dice dice, Action<string> tell)
{
    /// <summary>One move, and the pause after it.</summary>
    public void Act()
    {
        if (game.IsVideoPlaying && !dice.OneIn(3))
            SitThroughOrClose();
        else if (game.IsOpen<FormGame>() && !dice.OneIn(3))
            MoveProp();
        else if (game.IsAtHome && dice.OneIn(3))
            VisitSomething();
        else
            dice.Order(Moves, move => move.Weight).First().Make();

        // Mostly too short for whatever has just opened or closed to come to rest.
        game.Play(dice.OneIn(20) ? dice.Between(2, 8) : dice.Between(0, 0.7f));
    }

    /// <summary>One move of a player who wants to get back to the bath.</summary>
    public void HeadHome()
    {
        if (FirstInReach(Pressables().Where(obj => obj.Name == "BtnClose")) is { } close && !dice.OneIn(4))
            Click(close);
        else if (game.IsOpen<FormGame>() && !dice.OneIn(3))
            MoveProp();
        else
            PressSomething();
        game.Settle();
    }

    (double Weight, Action Make)[] Moves =>
        field ??= [
            (50, PressSomething),
            (12, DoubleClickSomething),
            (3, HoldSomething),
            (5, ClickAnywhere),
            (6, Drag),
            (4, TurnWheel),
            (1, LoseFocus),
        ];

    void PressSomething()
    {
        if (FirstInReach(Pressables()) is { } target)
            Click(target);
        else
            ClickAnywhere();
    }

    void DoubleClickSomething()
    {
        PressSomething();
        do
        {
            game.Step(dice.Next(12));
            ClickAt(Pointer.Position, "again");
        } while (dice.OneIn(3));
    }

    /// <summary>Long enough for what repeats while held; or slides off, to be let go elsewhere.</summary>
    void HoldSomething()
    {
        if (FirstInReach(Pressables()) is not { } target)
            return;
        tell($"hold {target.Object}");
        game.Press(target.Point);
        game.Play(dice.Between(0.2f, 3));
        game.Release(dice.OneIn(3) ? Anywhere : target.Point);
    }

    /// <summary>Pans to something in the bath or over it, and taps it.</summary>
    void VisitSomething()
    {
        const int MostPans = 5;
        const float PanReach = 400;

        if (ByNovelty(ThingsInBath()).FirstOrDefault() is not { } thing)
            return;
        tell($"pan to {thing}");
        for (var pans = 0; pans < MostPans && thing.IsActiveInTree; pans++)
        {
            if (FirstInReach([thing]) is { } target)
            {
                Click(target);
                return;
            }
            var middle = Screen.Size / 2;
            var pull = Vector2.Clamp(middle - game.PointOf(thing), new(-PanReach), new(PanReach));
            game.Drag(middle - pull, middle + pull * 0.3f);
        }
    }

    void ClickAnywhere() => ClickAt(Anywhere, "anywhere");

    void Drag()
    {
        // A real drag may end outside the window.
        var (from, to) = (Anywhere, Anywhere * 1.2f - Screen.Size * 0.1f);
        tell($"drag from {from} to {to}");
        game.Drag(from, to, dice.Between(0, 0.5f));
    }

    void TurnWheel()
    {
        var (point, notches) = (Anywhere, dice.Between(-6, 6));
        tell($"wheel {notches} at {point}");
        game.Wheel(point, notches);
    }

    /// <summary>Switches to another window or minimises this one, perhaps in the middle of a press.</summary>
    void LoseFocus()
    {
        var minimises = dice.OneIn(2);
        tell(minimises ? "minimise" : "lose focus");
        if (dice.OneIn(2))
            game.Press(FirstInReach(Pressables())?.Point ?? Anywhere);
        Pointer.Cancel();
        App.SetFocus(false);
        if (minimises)
            App.SetPaused(true);
        game.Play(dice.Between(0, 3));
        if (minimises)
            App.SetPaused(false);
        App.SetFocus(true);
    }

    void SitThroughOrClose()
    {
        var fails = dice.OneIn(3);
        tell(fails ? "close the video" : "watch the video");
        if (!fails)
            game.FinishVideo();
        else if (game.HittingPoint(game.VideoCloseButton) is { } point)
            game.ClickAt(point);
    }

    /// <summary>Mostly towards a pair, so that boards get cleared; otherwise a throw.</summary>
    void MoveProp()
    {
        if (game.BoardItems.FindAll(item => item.IsLoose) is not [_, ..] loose)
            return;
        var waiting = game.Data.mListGroundItem.FirstOrDefault();
        var twin = dice.OneIn(5) ? null : loose.Find(item => item.mItemID == waiting?.mItemID);
        var prop = twin ?? dice.OneOf(loose);
        tell($"carry {prop.Object}");
        if (dice.OneIn(6))
            game.Drag(dice.OneIn(2) ? game.PlatePoint : game.PointOf(prop), Anywhere, dice.Between(0, 0.3f));
        else
            game.Carry(prop, game.PlatePoint);
    }

    void ClickAt(Vector2 point, string why)
    {
        tell($"click {why} at {point}, on {Canvas.ObjectAt(point)?.Path ?? "the scene"}");
        game.ClickAt(point);
    }

    Vector2 Anywhere => dice.PointIn(Screen.Area);
}
