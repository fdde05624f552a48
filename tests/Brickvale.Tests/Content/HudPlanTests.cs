namespace Brickvale.Tests;

public sealed class HudPlanTests
{
    [Fact]
    public void No_two_places_touch_even_with_their_outlines()
    {
        const float Outlines = 12;
        var places = typeof(HudPlan).GetProperties().Select(property => (property.Name, Place: (Place)property.GetValue(null)!)).ToList();
        Assert.NotEmpty(places);
        Assert.Empty(
            from a in places
            from b in places
            where string.CompareOrdinal(a.Name, b.Name) < 0
            let gap = Vector2.Abs(Centre(a.Place) - Centre(b.Place)) - (a.Place.SizeDelta + b.Place.SizeDelta) / 2
            where gap.X < Outlines && gap.Y < Outlines
            select $"{a.Name} and {b.Name}");

        static Vector2 Centre(Place place) => place.AnchorMin * Screen.Reference + place.Position;
    }
}
