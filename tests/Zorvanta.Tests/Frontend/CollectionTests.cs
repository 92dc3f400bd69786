/*
 * Drives the collection page of a headless game by wheel, drag and tap, and checks that the row of
 * cards stops on a card. The constructor opens the page, so a test begins there on card 1. Tests
 * read the page through Middle, which needs a row at rest, so movements are followed by half a
 * second of running.
 */
using Zorvanta.Frontend;

namespace Zorvanta.Tests.Frontend;

public sealed class CollectionTests : ScreenTests
{
    const string Page = "Canvas/CollectionPage/";
    const float Card = Example02ScrollViewCell.Spacing;

    public CollectionTests()
    {
        game.OpenMenu(Regular with { unlockedGames = [.. Save.StarterTitles, "Breakout"] });
        game.Go(Main + "CollectButton");
        game.Mouse(PointerAction.Move, default);
    }

    /// <summary>
    /// Single throws unless exactly one shown card lies within 0.001 of the centre, so a row
    /// stopped between cards fails here.
    /// </summary>
    Node Middle =>
        game.Scene.Find(Page + "ScrollView").Children.Single(cell => cell.IsShown && MathF.Abs(cell.LocalX) < 0.001f);

    [Fact]
    public void OwnedTitlesComeFirstInOrderAndLockedOnesHideTheirNames()
    {
        List<string> cards = [];
        for (var card = 0; card < 11; card++)
        {
            cards.Add($"{Middle.Find<Label>("Index").Text} {Middle.Find<Label>("Title").Text}");
            Wheel(-1);
        }
        Assert.Equal(
            "1 Archery,2 Breakout,3 Colour Match,4 Crossing,5 Duel,6 Fishing,7 PaperBoy,8 Platformer,"
                + "9 Turnip Farmer,10 ??????,11 ?????????????",
            string.Join(',', cards)
        );
        Assert.Equal("Sprites/Cartridges/Locked", Middle.Find<Sprite>("Cartridge").Picture!.Path);
        Assert.Equal($"9 / {AllTitles}", game.Reads(Page + "Unlocked"));
    }

    [Fact]
    public void DragPressAndWheelAllComeToRestOnACard()
    {
        game.Mouse(PointerAction.Down, new(Card, 0));
        // The pointer travels 1.8 card widths to the left, which settles as two cards: from 1 to
        // 3.
        game.Mouse(PointerAction.Move, new(-0.8f * Card, 0));
        game.Run(0.5);
        game.Mouse(PointerAction.Up, new(-0.8f * Card, 0));
        AssertRestsOn("3");

        game.Tap(new(2 * Card, 0));
        AssertRestsOn("5");
        // Half notches add up: two of 0.5 go back one card, from 5 to 4.
        Wheel(0.5f);
        Wheel(0.5f);
        AssertRestsOn("4");
        Wheel(-99);
        AssertRestsOn($"{AllTitles}");
        game.Go(Page + "BackButton", Main + "Shelf");
        AssertRestsOn("1");
    }

    void Wheel(float notches)
    {
        game.Engine.Input.PushWheel(notches);
        game.Run(0.5);
    }

    void AssertRestsOn(string number)
    {
        game.Run(0.5);
        Assert.Equal(number, Middle.Find<Label>("Index").Text);
    }
}
