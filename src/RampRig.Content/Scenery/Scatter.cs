namespace RampRig.Content.Scenery;

/// <summary>Spreads things along a road at random, a stretch at a time.</summary>
public static class Scatter
{
    /// <summary>
    /// Calls <paramref name="place"/> once for each stretch of <paramref name="spacing"/> metres whose chosen x lies
    /// from <paramref name="from"/> up to <paramref name="to"/>, with that x and random numbers of the stretch's own.
    /// Stretches are counted from x = 0, so a longer road keeps what a shorter one had.
    /// </summary>
    /// <param name="stream">Sets the random numbers of one kind of thing apart from those of every other.</param>
    public static void Along(
        float from,
        float to,
        float spacing,
        int seed,
        int stream,
        Action<float, SceneryRandom> place
    )
    {
        for (int stretch = (int)MathF.Floor(from / spacing); stretch * spacing < to; stretch++)
        {
            var random = new SceneryRandom(seed, stream, stretch);
            float x = (stretch + random.Next()) * spacing;
            if (x >= from && x < to)
                place(x, random);
        }
    }
}
