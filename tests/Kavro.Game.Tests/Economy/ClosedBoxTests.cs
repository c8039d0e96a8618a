/*
 * Checks what the card below the shelf says about a closed box, when that answer gives way to a
 * ball's details, and whether the colour key agrees with the catalogue. Each test opens the shelf
 * through Open, moves or taps the pointer, lets the game run, then reads the card or key as text.
 * The expected words are spelled out here, so a change of wording in the game must be repeated in
 * these tests.
 */
using System.Numerics;
using Kavro.Game.Tests.Menus;
using static Kavro.Game.Tests.Economy.BallShelf;

namespace Kavro.Game.Tests.Economy;

/// <summary>The closed boxes on the shelf: a tap says what waits in one and how it is won, and the key says what the colours mean.</summary>
public class ClosedBoxTests
{
    private static string BoxPath(string ball) => BallManager.ROOT + "/Selves/Balls/Box" + BallCatalogue.IndexOf(ball);

    /// <summary>
    /// Any colour but yellow and blue reads as GREEN, so a new box colour needs its own case here.
    /// Yellow is called GOLD on screen.
    /// </summary>
    private static string ColourWord(BallCatalogue.Box box) => box switch
    {
        BallCatalogue.Box.Yellow => "GOLD",
        BallCatalogue.Box.Blue => "BLUE",
        _ => "GREEN",
    };

    /// <summary>
    /// Whatever is neither epic nor rare counts as COMMON.
    /// </summary>
    private static string ClassWord(BallManager.Class cls) => cls switch
    {
        BallManager.Class.Epic => "EPIC",
        BallManager.Class.Rare => "RARE",
        _ => "COMMON",
    };

    /// <summary>
    /// One ball for each class; the odds add up to the whole: 90 + 8 + 2 = 100.
    /// </summary>
    public static TheoryData<string, int, string, string> Boxes() => new()
    {
        // the ball in the box, the shelf page it is on: the card's name line and its odds line
        { "FootBall", 0, "CLOSED GREEN BOX", "90 DRAWS IN 100 ARE COMMON" },
        { "Cosmic", 0, "CLOSED GOLD BOX", "2 DRAWS IN 100 ARE EPIC" },
        { "Pirate", 1, "CLOSED BLUE BOX", "8 DRAWS IN 100 ARE RARE" },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_tap_on_a_closed_box_says_what_waits_in_it_and_how_it_is_won(string ball, int page, string name, string odds)
    {
        // The chosen ball is not the standard one, so a tap that reset the choice would show up as
        // well as one that picked the boxed ball.
        using var menu = Open(owned: "StoneBall", prepare: record => record.SetString(Account.SELECTED_BALL, "StoneBall"));
        if (page == 1)
        {
            menu.Game.Host.Input.Arrow(1);
            menu.Game.Host.RunInput();
            Assert.True(menu.RunForUpTo(OnShelf, 3));
        }
        menu.Tap(BoxPath(ball));
        Assert.Equal(name, CardText(menu, "Name"));
        string how = CardText(menu, "HowWon");
        Assert.Contains("FACTORY: 500 COINS A DRAW", how);
        Assert.Contains(odds, how);
        Assert.Contains("GIFT GAME", how);
        // The card shows either how the ball is won or the bars, so one must be hidden while the
        // other is up.
        Assert.True(menu.Find(BallManager.CARD + "/HowWon").ActiveInHierarchy);
        Assert.False(menu.Find(BallManager.CARD + "/Bars").ActiveInHierarchy);
        // The tap chose nothing.
        Assert.Equal("StoneBall", menu.Run.BallName);
        Assert.Equal(BallCatalogue.IndexOf(ball), Balls.TappedBox);
    }

    [Fact]
    public void The_card_stays_on_the_box_until_the_pointer_rests_on_a_ball_of_the_collection()
    {
        using var menu = Open(owned: "StoneBall", prepare: record => record.SetString(Account.SELECTED_BALL, "StoneBall"));
        menu.Tap(BoxPath("FootBall"));
        // The pointer wandering off over the shelf's back leaves the answer up.
        menu.Game.Host.Input.Move(menu.Game.Host.ScreenOf(new Vector3(-30, -5.5f, BallCatalogue.SHELF_Z)));
        // A condition that never holds simply lets 0.3 s pass.
        menu.RunForUpTo(() => false, 0.3);
        Assert.Equal("CLOSED GREEN BOX", CardText(menu, "Name"));

        menu.Game.Host.Input.Move(menu.Game.Host.ScreenOf(menu.Find(ShelfBall(KavroManager.DEFAULT_BALL)).Transform.Position));
        menu.RunForUpTo(() => false, 0.1);
        Assert.Equal("KAVRO", CardText(menu, "Name"));
        Assert.False(menu.Find(BallManager.CARD + "/HowWon").ActiveInHierarchy);
        // The same empty spot as before, but resting on a ball has cleared the box's answer, so
        // the card now falls back to the chosen ball.
        menu.Game.Host.Input.Move(menu.Game.Host.ScreenOf(new Vector3(-30, -5.5f, BallCatalogue.SHELF_Z)));
        menu.RunForUpTo(() => false, 0.1);
        Assert.Equal(("STONE BALL", "STONE"), (CardText(menu, "Name"), CardText(menu, "Material")));
        Assert.True(menu.Find(BallManager.CARD + "/Bars").ActiveInHierarchy);
    }

    [Fact]
    public void The_key_names_the_box_colour_of_every_kind_of_ball_on_the_shelf()
    {
        using var menu = Open();
        string key = menu.Text(BallManager.ROOT + "/Selves/BoxKey");
        // The standard ball comes first in the catalogue and is skipped. Each other entry needs
        // its own pair in the key: an epic ball in a yellow box needs "GOLD EPIC".
        foreach (var entry in BallCatalogue.All.Skip(1))
            Assert.Contains(ColourWord(entry.Box) + " " + ClassWord(entry.Class), key);
    }
}
