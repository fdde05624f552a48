/*
 * Draws the language badges as flags on one common field. Bands and Pales split that field into
 * equal stripes, across or upright, and Field is the case of a single colour; all of them rest on
 * CornerFrom. Emblems are then layered on top, later ones covering earlier ones. A colour given
 * twice in a row makes a stripe of double width.
 */
namespace Brickvale.Content;

internal static partial class Icons
{
    /// <summary>The languages' badges: simplified flags, and a plain sign for a language that belongs to no one country.</summary>
    public static class Flags
    {
        /// <summary>
        /// The field runs from 8 to 92 across and from 20 to 80 down, with its centre at (50, 50).
        /// The emblems and the British crosses have these positions written into their paths, so
        /// they don't follow a change made here.
        /// </summary>
        private const int Left = 8, Top = 20, Width = 84, Height = 60;
        private const uint Scarlet = 0xE23B3B, Navy = 0x2B4BA8, Yellow = 0xFFD23C, Leaf = 0x22A14E, Black = 0x26263A, Jade = 0x1FA58C;

        /// <summary>
        /// White goes under red each time. The upright white cross is 20 wide and the red one 12,
        /// which leaves an edge of 4 on either side, and both cover the middle of the diagonals.
        /// </summary>
        public static IconSprite Britain { get; } = new(
            Field(Navy),
            new("M12 24l76 52M88 24L12 76", White, 8),
            new("M12 24l76 52M88 24L12 76", Scarlet, 3),
            new("M40 20h20v20h32v20H60v20H40V60H8V40h32z", White),
            new("M44 20h12v24h36v12H56v24H44V56H8V44h36z", Scarlet));

        public static IconSprite Germany { get; } = new(Bands(Black, Scarlet, Yellow));

        public static IconSprite France { get; } = new(Pales(Navy, White, Scarlet));

        public static IconSprite Italy { get; } = new(Pales(Leaf, White, Scarlet));

        /// <summary>
        /// Four stripes of 15, of which the two yellow ones join into a middle of 30.
        /// </summary>
        public static IconSprite Spain { get; } = new([.. Bands(Scarlet, Yellow, Yellow, Scarlet), new(Box(26, 42, 13, 16, 4), RedShade)]);

        /// <summary>The outline of the continent.</summary>
        public static IconSprite LatinAmerica { get; } = new(
            [Field(Blue), .. Soft("M28 26h9l3 6 8 5 8-1 7 6 9 4-4 11-9 7-5 10-3-2 1-16-6-8 1-7-12-6z", GreenLight, 3)]);

        public static IconSprite Brazil { get; } = new(
            Field(Leaf), new("M50 26l35 24-35 24-35-24z", Yellow), new(Disc(50, 50, 13), Navy), new("M39 47q12-2 22 6", White, 3));

        /// <summary>
        /// Two of five stripes are green, so the colours meet at 8 + 84 * 2 / 5 = 41.6, and the
        /// disc at 42 sits on that seam.
        /// </summary>
        public static IconSprite Portugal { get; } = new(
            [.. Pales(Leaf, Leaf, Scarlet, Scarlet, Scarlet), new(Disc(42, 50, 14), Yellow), new(Box(36, 42, 12, 16, 4), White)]);

        public static IconSprite Poland { get; } = new(Bands(White, Scarlet));

        public static IconSprite Russia { get; } = new(Bands(White, Navy, Scarlet));

        public static IconSprite Ukraine { get; } = new(Bands(BlueShade, Yellow));

        /// <summary>
        /// The crescent is a white disc with a smaller red one over it, moved 5 to the right. The
        /// white reaches 56 and the red 57, so the crescent is open at the right and 9 thick at the
        /// left.
        /// </summary>
        public static IconSprite Turkey { get; } = new(
            Field(Scarlet), new(Disc(39, 50, 17), White), new(Disc(44, 50, 13), Scarlet), new(FivePoints(62, 50, 9), White));

        public static IconSprite Indonesia { get; } = new(Bands(Scarlet, White));

        /// <summary>
        /// Fourteen stripes of about 4.3, red at even indices, so red is on top and white at the
        /// bottom. The blue corner ends at 54, near the lower edge of the eighth stripe. The star's
        /// 14 points alternate between radius 9 and, half a step on, radius 4.
        /// </summary>
        public static IconSprite Malaysia { get; } = new([
            .. Bands([.. Enumerable.Range(0, 14).Select(i => i % 2 == 0 ? Scarlet : White)]),
            new("M8 20h44v34H8z", Navy),
            new(Disc(25, 37, 11), Yellow),
            new(Disc(29, 37, 9), Navy),
            new(Radial(38, 37, 14, (9, 0), (4, .5f)), Yellow)]);

        public static IconSprite Vietnam { get; } = new(Field(Scarlet), new(Radial(50, 52, 5, (21, 0), (8.5f, .5f)), Yellow));

        /// <summary>
        /// The doubled navy gives heights of 10, 10, 20, 10 and 10.
        /// </summary>
        public static IconSprite Thailand { get; } = new(Bands(Scarlet, White, Navy, Navy, White, Scarlet));

        public static IconSprite Japan { get; } = new(Field(White), new(Disc(50, 50, 18), Scarlet));

        /// <summary>
        /// The red path covers the upper half of the navy disc. Its two small arcs then let navy
        /// rise at the right and red sink at the left, which makes the curved seam.
        /// </summary>
        public static IconSprite Korea { get; } = new(
            Field(White),
            new(Disc(50, 50, 16), Navy),
            new("M34 50a16 16 0 0 1 32 0a8 8 0 0 0-16 0a8 8 0 0 1-16 0z", Scarlet),
            new("M17 37l8-11M22 41l8-11M83 37l-8-11M78 41l-8-11M17 63l8 11M22 59l8 11M83 63l-8 11M78 59l-8 11", Black, 3));

        public static IconSprite SimplifiedChinese { get; } = Zhong(Scarlet, Yellow);

        public static IconSprite TraditionalChinese { get; } = Zhong(Jade, White);

        /// <summary>The first character of the language's name.</summary>
        private static IconSprite Zhong(uint field, uint sign) => new(Field(field), new("M32 40h36v17H32zM50 29v43", sign, 6));

        /// <summary>
        /// One colour gives one stripe, which starts at the top left and fills everything.
        /// </summary>
        private static IconLayer Field(uint color) => Bands(color)[0];

        // Each stripe runs on to the far edge under those after it, so that no seam shows between two.
        private static IconLayer[] Bands(params uint[] colors) =>
            [.. colors.Select((color, i) => CornerFrom(Left, Top + (float)Height * i / colors.Length, color))];

        /// <summary>
        /// Three colours start at 8, 36 and 64, and each runs on to 92 beneath the next. The cast
        /// to float keeps the fractions: a fifth of 84 is 16.8, which integers would cut to 16.
        /// </summary>
        private static IconLayer[] Pales(params uint[] colors) =>
            [.. colors.Select((color, i) => CornerFrom(Left + (float)Width * i / colors.Length, Top, color))];

        /// <summary>
        /// A rectangle from the given point to the lower right corner of the field. The invariant
        /// culture matters, as a device set to decimal commas would write 41.60 as 41,60, and a
        /// path reads that as two numbers.
        /// </summary>
        private static IconLayer CornerFrom(float x, float y, uint color) =>
            new(FormattableString.Invariant($"M{x:F2} {y:F2}H{Left + Width}V{Top + Height}H{x:F2}z"), color);
    }
}
