using SkiaSharp;

namespace Quobb.Tool;

/// <summary>
/// A character's contact sheet: its strips one under another on the gallery's backdrop, in one picture, for a glance
/// over all its animations at once. A sheet wider than other picture tools can cut is drawn smaller.
/// </summary>
public static class ContactSheet
{
    /// <summary>The sheet's picture, named for the character alone, beside its strips.</summary>
    public static string FileName(string character) => character + ".png";

    private const int MostWidth = 15000;
    private const int Gap = 8;
    private static readonly SKColor Backdrop = SKColor.Parse("#DCEFFA");

    public static void Save(IReadOnlyList<string> strips, string file)
    {
        var pictures = strips.Select(SKBitmap.Decode).ToList();
        try
        {
            var width = pictures.Max(p => p.Width);
            var height = pictures.Sum(p => p.Height) + Gap * (pictures.Count - 1);
            var scale = MathF.Min(1f, MostWidth / (float)width);
            using var sheet = new SKBitmap((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
            using (var canvas = new SKCanvas(sheet))
            {
                canvas.Clear(Backdrop);
                canvas.Scale(scale);
                var y = 0;
                foreach (var picture in pictures)
                {
                    using var image = SKImage.FromBitmap(picture);
                    canvas.DrawImage(image, 0, y, new SKSamplingOptions(SKFilterMode.Linear));
                    y += picture.Height + Gap;
                }
            }
            using var output = File.Create(file);
            sheet.Encode(output, SKEncodedImageFormat.Png, 100);
        }
        finally
        {
            foreach (var picture in pictures)
                picture.Dispose();
        }
    }
}
