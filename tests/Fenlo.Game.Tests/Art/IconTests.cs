namespace Fenlo.Game.Tests.Art;

public sealed class IconTests
{
    private const int Pixels = 100;

    // A recipe only runs when its icon is first shown, so a mistyped path would otherwise be found by a player.
    [Fact]
    public void Every_icon_draws_and_is_not_cut_off_by_its_square()
    {
        var named = typeof(Icons).GetFields().Where(field => field.FieldType == typeof(VectorPicture))
            .Select(field => (field.Name, Picture: (VectorPicture)field.GetValue(null)!));
        Assert.All(named.Concat(Icons.Feed.Select((feed, i) => (Name: $"Feed {i}", Picture: feed))), icon =>
        {
            using var bitmap = icon.Picture.ToBitmap(Pixels);
            var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 200).Select(pixel => pixel.Index).ToList();
            Assert.NotEmpty(inked);
            Assert.Equal(0, inked.Count(i => i % Pixels is 0 or Pixels - 1 || i / Pixels is 0 or Pixels - 1));
        });
    }
}
