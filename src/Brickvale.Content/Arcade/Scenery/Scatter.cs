namespace Brickvale.Content;

/// <summary>Chance for laying out scenery. It has seeds of its own, so the place looks the same in every game.</summary>
internal static class Scatter
{
    extension(Random chance)
    {
        public float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

        /// <summary>A level offset of up to <paramref name="reach"/> along X and along Z.</summary>
        public Vector3 Offset(float reach) => new(chance.Between(-reach, reach), 0, chance.Between(-reach, reach));

        public Vector3 PointIn(Plot plot) => new(chance.Between(plot.Left, plot.Right), 0, chance.Between(plot.Front, plot.Back));

        public Vector3 Yaw() => new(0, chance.Between(0, 360), 0);
    }
}
