/*
 * Checks the free diamonds on the world map: the amount on offer, the wait after each collection,
 * doubling by video and recovery from a bad stored time. Time passes in two ways: Seconds runs the
 * game, while Clock.Advance jumps the clock, after which BackToMainPanel brings the panel up again
 * to show the new state. The tests start with 50 diamonds and a first offer of 5 that is ready at
 * once. Countdown, amount and button are mostly compared together, because they have to agree.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class FreeDiamondsTests : IDisposable
{
    private const string Gift = "mainUi/freeDiamonds";
    private const string Countdown = "mainUi/freeDiamonds/countdown/time";
    private const string Amount = "mainUi/freeDiamonds/amount/num";

    private readonly MapUi map = new();

    /// <summary>
    /// The gift can be taken only while its button is interactable, so this stands for the end of
    /// the wait.
    /// </summary>
    private bool GiftReady => map.On(() => map.Part(Gift).GetComponent<Button>()!.Interactable);

    /// <summary>Takes the diamonds on offer; the countdown is read in the moment the main panel comes back.</summary>
    private void Collect()
    {
        map.Press(Gift);
        map.Click("prompt2Ui/card/take");
    }

    [Fact]
    public void The_first_look_of_a_day_offers_five_diamonds_at_once_and_a_tap_opens_the_prompt()
    {
        Assert.Equal((" 00:00:00 ", "5", true), (map.TextOf(Countdown), map.TextOf(Amount), GiftReady));
        Assert.True(map.On(() => map.Part(Gift + "/picture").GetComponent<ClipPlayer>()!.IsPlaying));

        map.Press(Gift);

        Assert.Equal((true, false, true), (map.Shown("prompt2Ui"), map.Shown("mainUi"), map.Shown("backGround")));
        Assert.Equal("x5", map.TextOf("prompt2Ui/card/number"));
    }

    [Fact]
    public void Four_collections_a_day_each_wait_longer_and_the_fourth_ends_the_day_until_tomorrow()
    {
        Collect();

        // 50 + 5 = 55. The next offer is 10 diamonds after ten minutes, and until then the button
        // is off and the picture stands still.
        Assert.Equal(55, map.Diamonds);
        Assert.Equal("Get 5 diamonds", map.Toast);
        Assert.True(map.Shown("mainUi"));
        Assert.Equal((" 00:10:00 ", "10", false), (map.TextOf(Countdown), map.TextOf(Amount), GiftReady));
        Assert.False(map.On(() => map.Part(Gift + "/picture").GetComponent<ClipPlayer>()!.IsPlaying));
        // Here the game itself runs, to show that the countdown moves on its own from second to
        // second.
        map.Seconds(1f);
        Assert.Equal(" 00:09:59 ", map.TextOf(Countdown));
        map.Seconds(1f);
        Assert.Equal(" 00:09:58 ", map.TextOf(Countdown));

        // Jumps over the whole ten-minute wait; the panel has to be brought back to show the offer
        // as ready.
        map.Clock.Advance(TimeSpan.FromSeconds(600));
        map.BackToMainPanel();
        Assert.Equal((" 00:00:00 ", true), (map.TextOf(Countdown), GiftReady));
        Collect();
        Assert.Equal((65, " 01:00:00 "), (map.Diamonds, map.TextOf(Countdown)));

        // Ten minutes and five seconds before the third.
        map.Clock.Advance(TimeSpan.FromSeconds(3600 - 605));
        map.BackToMainPanel();
        Assert.Equal((" 00:10:05 ", false), (map.TextOf(Countdown), GiftReady));
        map.Clock.Advance(TimeSpan.FromSeconds(605));
        map.BackToMainPanel();
        Collect();
        // The third collection adds 10 again, 65 + 10 = 75, and the wait grows to two hours.
        Assert.Equal((75, " 02:00:00 ", "10"), (map.Diamonds, map.TextOf(Countdown), map.TextOf(Amount)));

        map.Clock.Advance(TimeSpan.FromSeconds(7200));
        map.BackToMainPanel();
        Collect();

        Assert.Equal(85, map.Diamonds);
        // After the fourth collection no amount is offered and a message stands in place of the
        // countdown.
        Assert.Equal(("Come back tomorrow", "", false), (map.TextOf(Countdown), map.TextOf(Amount), GiftReady));
        // Three hours is longer than any wait before it but still falls on the same day, so
        // waiting alone must not bring an offer back.
        map.Clock.Advance(TimeSpan.FromHours(3));
        map.BackToMainPanel();
        Assert.Equal(("Come back tomorrow", false), (map.TextOf(Countdown), GiftReady));

        map.Clock.Advance(TimeSpan.FromDays(1));
        map.BackToMainPanel();
        // A new day starts the series again from the first offer of 5, without a wait.
        Assert.Equal((" 00:00:00 ", "5", true), (map.TextOf(Countdown), map.TextOf(Amount), GiftReady));
    }

    [Fact]
    public void Doubling_by_video_grants_twice_the_amount_and_counts_even_with_the_days_videos_used_up()
    {
        // The day's videos are used up before the prompt opens, so this shows that doubling does
        // not depend on them.
        map.VideosUsedUp();
        map.Press(Gift);

        map.Press("prompt2Ui/card/double");
        map.WatchVideo();

        // Twice the offer of 5 is granted: 50 + 10 = 60.
        Assert.Equal(60, map.Diamonds);
        Assert.Equal("Get 10 diamonds", map.Toast);
        Assert.Equal((true, false), (map.Shown("mainUi"), map.Shown("prompt2Ui")));
        var gift = map.On(() => map.Part(Gift).GetComponent<WorldMapFreeDiamonds>()!);
        // A doubled collection counts as the first of the day: 600 s to wait, then 10 diamonds on
        // offer.
        Assert.Equal((600f, "10"), (gift.totalTime, map.TextOf(Amount)));
    }

    [Fact]
    public void Closing_the_prompt_collects_nothing_and_leaves_the_offer_as_it_was()
    {
        map.Press(Gift);

        map.Tap(Key.Escape);

        Assert.Equal((true, false, false), (map.Shown("mainUi"), map.Shown("prompt2Ui"), map.Shown("backGround")));
        Assert.Equal(50, map.Diamonds);
        Assert.Equal((" 00:00:00 ", "5", true), (map.TextOf(Countdown), map.TextOf(Amount), GiftReady));
    }

    /// <summary>
    /// The rows include text that is no time at all and text shaped like a time whose numbers are
    /// out of range.
    /// </summary>
    [Theory]
    [InlineData("not a time")]
    [InlineData("")]
    [InlineData("25:61:99")]
    public void A_stored_time_that_is_no_time_starts_the_wait_afresh_instead_of_stopping_the_map(string stored)
    {
        // One collection comes first, so that the day is at its second offer when the stored time
        // is overwritten.
        Collect();
        var key = map.On(() => FreeDiamondsDay.Today().TimeKey);
        map.On(() => map.App.Settings.SetString(key, stored));

        map.BackToMainPanel();

        // The count of collections survives, so the offer is the second one, 10 diamonds, and it
        // is ready at once.
        Assert.Equal((" 00:00:00 ", "10", true), (map.TextOf(Countdown), map.TextOf(Amount), GiftReady));
        // The unreadable text has been replaced by a proper time, so the next wait has something
        // to count from.
        Assert.Equal("12:00:00", map.On(() => map.App.Settings.GetString(key)));
        Collect();
        // 55 + 10 = 65, and the wait is the hour that follows a second collection, as on an
        // undisturbed day.
        Assert.Equal((65, " 01:00:00 "), (map.Diamonds, map.TextOf(Countdown)));
    }

    public void Dispose() => map.Dispose();
}
