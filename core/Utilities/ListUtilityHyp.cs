/// <summary>List helpers. Those that pick at random need a list that is not empty.</summary>
public static class ListUtilityHyp
{
    /// <summary>Destroys the objects at the end of the frame, and clears the list now.</summary>
    public static void DestroyObjects(this List<SceneObject> objects)
    {
        foreach (var each in objects)
            Scene.Destroy(each);
        objects.Clear();
    }

    // Goes by index, because an object's last hooks may change the list.
    public static void DestroyObjectsImmediate(this List<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
            Scene.DestroyNow(objects[i]);
        objects.Clear();
    }

    /// <summary>Replaces the contents with 0 to count - 1.</summary>
    public static void FillWithIndices(this List<int> list, int count)
    {
        list.Clear();
        for (var i = 0; i < count; i++)
            list.Add(i);
    }

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Dice.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static void RemoveAtRandomIndex<T>(this List<T> list) => list.RemoveAt(Dice.Range(0, list.Count));

    public static T RemoveAtRandomIndexAndReturn<T>(this List<T> list)
    {
        var index = Dice.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static T GetAtRandomIndex<T>(this IReadOnlyList<T> list) => Dice.Pick(list);

    /// <summary>Removes items at random until no more than this many are left, in their old order.</summary>
    public static void SubsampleToCount<T>(this List<T> list, int count)
    {
        while (list.Count > Math.Max(0, count))
            list.RemoveAtRandomIndex();
    }

    public static List<T> SubsampleToCountToNewList<T>(this List<T> list, int count)
    {
        var sample = new List<T>(list);
        sample.SubsampleToCount(count);
        return sample;
    }
}
