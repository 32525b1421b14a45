internal static class ReceiverSearch
{
    /// <summary>The receiver on the dispatcher's object or nearest above. Without one, the dispatcher is disabled.</summary>
    public static T? FindReceiverOrDisable<T>(this Component dispatcher) where T : class
    {
        var receiver = dispatcher.Owner.GetInParents<T>();
        if (receiver is null)
            dispatcher.Enabled = false;
        return receiver;
    }
}
