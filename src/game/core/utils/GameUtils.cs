/*
 * Turns the app's clock into milliseconds since 1970 and back, and formats, escapes and hashes
 * text. Time stamps, day checks and RecordTime all read the clock through UtcNow, so they agree
 * with one another and need App.Current to be set. Days begin at midnight UTC, not at the player's
 * local midnight. The text and hash helpers keep no state and work without the app.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Quobb.Engine;

namespace Ostrelle.Utils;

/// <summary>The game clock in milliseconds, the stored user label, and small text and hash helpers.</summary>
public static class GameUtils
{
    public const long DAY_IN_MILLIS = 86400000;
    public const long HOUR_IN_MILLIS = 3600000;
    public const long MINUTE_IN_MILLIS = 60000;

    /// <summary>
    /// Subtracting dates ignores their kind, so this works against UTC times without conversion.
    /// Dates built from it are UTC but not marked so; ToUniversalTime would take them for local
    /// time and shift them.
    /// </summary>
    public static readonly DateTime Jan1st1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static string GetUserLabel() => App.Current.Settings.GetString(Quobb.Game.SettingKeys.UserLabel, "");

    /// <summary>Whole milliseconds since 1970 by the game's clock, the fraction cut off.</summary>
    public static long CurrentTimeMillis() => (UtcNow() - Jan1st1970).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// Throws when the result falls outside the range of DateTime.
    /// </summary>
    public static DateTime ConvertTimeMillis(long timeMillis) => Jan1st1970.AddMilliseconds(timeMillis);

    /// <summary>
    /// Zero means no stamp and matches no day. Stamps 86399999 and 86400000 are a millisecond apart
    /// but on different days.
    /// </summary>
    public static bool isSameDay(long timeMillis) =>
        timeMillis != 0 && ConvertTimeMillis(timeMillis).Date == UtcNow().Date;

    /// <summary>
    /// Midnight of the stamp's own day, or of the current day when the stamp is zero: 90000000, 25
    /// hours in, gives 86400000.
    /// </summary>
    public static long getTodayZeroTime(long timeMillis)
    {
        var day = (timeMillis == 0 ? UtcNow() : ConvertTimeMillis(timeMillis)).Date;
        return (day - Jan1st1970).Ticks / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>A span as hours:minutes:seconds, each at least two digits.</summary>
    public static string formatLeftTime(long leftTime)
    {
        // Each step takes out whole units and passes on the remainder: 3723999 leaves 1 hour, 2
        // minutes, 3 seconds, shown as 01:02:03 with the 999 ms dropped. Hours do not wrap into
        // days, so 90000000 gives 25:00:00.
        var hours = leftTime / HOUR_IN_MILLIS;
        var rest = leftTime - hours * HOUR_IN_MILLIS;
        var minutes = rest / MINUTE_IN_MILLIS;
        rest -= minutes * MINUTE_IN_MILLIS;
        var seconds = rest / 1000;
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", Part(hours), Part(minutes), Part(seconds));
    }

    private static string Part(long value) =>
        value == 0 ? "00"
        : value < 10 ? "0" + value.ToString(CultureInfo.InvariantCulture)
        : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A flat JSON object of texts, in the dictionary's order, as <c>{"key": "value","k2": "v2"}</c>.</summary>
    public static string DictionaryToJson(Dictionary<string, string> dictionary)
    {
        var json = new StringBuilder("{");
        var first = true;
        foreach (var (key, value) in dictionary)
        {
            // The comma goes before each pair but the first, so none trails and an empty
            // dictionary gives {}.
            if (!first)
                json.Append(',');
            first = false;
            json.Append('"');
            AppendEscaped(json, key);
            json.Append("\": \"");
            AppendEscaped(json, value);
            json.Append('"');
        }
        return json.Append('}').ToString();
    }

    /// <summary>Escapes only what would break the JSON text: quotes, backslashes and control characters.</summary>
    private static void AppendEscaped(StringBuilder json, string? text)
    {
        // A null text is written as an empty one, not as JSON null.
        foreach (var c in text ?? "")
        {
            switch (c)
            {
                case '"':
                    json.Append("\\\"");
                    break;
                case '\\':
                    json.Append("\\\\");
                    break;
                case '\n':
                    json.Append("\\n");
                    break;
                case '\r':
                    json.Append("\\r");
                    break;
                case '\t':
                    json.Append("\\t");
                    break;
                case '\b':
                    json.Append("\\b");
                    break;
                case '\f':
                    json.Append("\\f");
                    break;
                default:
                    if (c < ' ')
                        json.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else
                        json.Append(c);
                    break;
            }
        }
    }

    /// <summary>
    /// Raises only the first character and leaves the rest as it is; the invariant culture keeps i
    /// from becoming a dotted capital under Turkish settings.
    /// </summary>
    public static string Capitialize(string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    public static float screenBoundsWidth() => Screen.Width;

    public static float screenBoundsHeight() => Screen.Height;

    public static string? MD5Encrypt(string? text) => MD5Encrypt(text, Encoding.UTF8);

    public static string? MD5Encrypt(string? text, Encoding encoding)
    {
        // Empty text yields null instead of a hash, so callers must handle null.
        if (string.IsNullOrEmpty(text))
            return null;
#pragma warning disable CA5351 // A content fingerprint, not a secret: the format asks for MD5.
        return Convert.ToHexStringLower(MD5.HashData(encoding.GetBytes(text)));
#pragma warning restore CA5351
    }

    public static string? MD5Encrypt(string? text, int length)
    {
        var digits = MD5Encrypt(text);
        // Length 16 takes the middle of the 32 digits, positions 8 to 23; other lengths return all
        // 32.
        return digits is not null && length == 16 ? digits.Substring(8, 16) : digits;
    }

    /// <summary>
    /// Runs the action on the calling thread; if it throws, nothing is logged and the exception
    /// goes on to the caller.
    /// </summary>
    public static void RecordTime(Action action, string name)
    {
        var start = CurrentTimeMillis();
        action();
        App.Current.Log.Info("Execute " + name + ": " + (CurrentTimeMillis() - start) + "ms");
    }

    private static DateTime UtcNow() => App.Current.Clock.GetUtcNow().UtcDateTime;
}
