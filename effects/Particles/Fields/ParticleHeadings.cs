internal static class ParticleHeadings
{
    /// <summary>For each particle of a field, a turn about y by a random whole number of degrees.</summary>
    public static Quaternion[] Draw(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Quaternion.FromEuler(0f, Dice.Range(0, 360), 0f))];
}
