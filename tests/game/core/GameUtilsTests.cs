/*
 * Pins the exact text GameUtils gives for JSON objects and for time left, and ties its millisecond
 * clock to the clock of the running game. The text tests call static methods with no game started.
 * The clock test needs a game, because the current time comes from it, and moves that clock by
 * hand.
 */
using System.Text.Json;
using Ostrelle.Utils;

namespace Quobb.Game.Tests;

public sealed class GameUtilsTests
{
    [Theory]
    [InlineData("plain", "text", "{\"plain\": \"text\"}")]
    [InlineData("LevelInfo", "2-5", "{\"LevelInfo\": \"2-5\"}")]
    [InlineData("say \"hi\"", "a\\b", "{\"say \\\"hi\\\"\": \"a\\\\b\"}")]
    [InlineData("lines", "one\ntwo\r\tthree", "{\"lines\": \"one\\ntwo\\r\\tthree\"}")]
    [InlineData("bell", "\u0007\b\f\u001f", "{\"bell\": \"\\u0007\\b\\f\\u001f\"}")]
    [InlineData("名前", "é / <b> & 'x'", "{\"名前\": \"é / <b> & 'x'\"}")]
    public void A_dictionary_becomes_a_json_object_that_reads_back_as_the_same_texts(
        string key,
        string value,
        string json
    )
    {
        var written = GameUtils.DictionaryToJson(new Dictionary<string, string> { [key] = value });

        Assert.Equal(json, written);
        using var parsed = JsonDocument.Parse(written);
        Assert.Equal(value, parsed.RootElement.GetProperty(key).GetString());
    }

    [Fact]
    public void Entries_keep_their_order_joined_by_a_bare_comma()
    {
        Assert.Equal("{}", GameUtils.DictionaryToJson([]));
        Assert.Equal(
            "{\"b\": \"1\",\"a\": \"2\"}",
            GameUtils.DictionaryToJson(new Dictionary<string, string> { ["b"] = "1", ["a"] = "2" })
        );
    }

    /// <summary>
    /// Part seconds are dropped, so 59999 shows 59 seconds and not a full minute. Hours do not wrap
    /// into days: 360000000 / 3600000 gives 100, which widens the field to three digits.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59999, "00:00:59")]
    [InlineData(3723000, "01:02:03")]
    [InlineData(360000000, "100:00:00")]
    public void A_time_left_shows_hours_minutes_and_seconds(long millis, string text) =>
        Assert.Equal(text, GameUtils.formatLeftTime(millis));

    [Fact]
    public void The_millisecond_clock_is_the_game_clock()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var clock = (FixedTimeProvider)game.Clock;
        var noon = clock.GetUtcNow();

        Assert.Equal(noon.ToUnixTimeMilliseconds(), GameUtils.CurrentTimeMillis());
        clock.Advance(TimeSpan.FromMilliseconds(1500.7));
        // The fraction is cut off, not rounded: 1500.7 ms adds 1500.
        Assert.Equal(noon.ToUnixTimeMilliseconds() + 1500, GameUtils.CurrentTimeMillis());
        Assert.True(GameUtils.isSameDay(GameUtils.CurrentTimeMillis()));
        Assert.False(GameUtils.isSameDay(0));
        // With 0 as its argument the result is midnight of the clock's date at offset zero, so the
        // day starts at UTC midnight whatever the machine's time zone.
        Assert.Equal(
            new DateTimeOffset(noon.Date, TimeSpan.Zero).ToUnixTimeMilliseconds(),
            GameUtils.getTodayZeroTime(0)
        );
    }
}
