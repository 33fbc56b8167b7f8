using SkiaSharp;

namespace Fenlo.Platform.Ui;

/// <summary>Something that draws itself sharply at any size. Pictures are immutable and shared, also between threads.</summary>
public abstract class Picture
{
    /// <summary>Draws the picture so that it fills a box.</summary>
    public abstract void Draw(Painter painter, SKRect box);
}
