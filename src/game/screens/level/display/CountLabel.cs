using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A text that shows a count, rewritten only when the count changes.</summary>
internal struct CountLabel
{
    private int shown;
    private bool written;

    public void Show(Text? text, int count, Func<int, string> format)
    {
        if (text is null || (written && count == shown))
            return;
        text.Content = format(count);
        shown = count;
        written = true;
    }
}
