/// <summary>Shows one flip-book by ID and hides the others.</summary>
public class CanvasEnablingAnimationController : Component
{
    public List<CanvasEnablingAnimationView> ViewList = [];

    public void ShowAnimationWithID(string id)
    {
        // Views that share the ID are all shown, and an ID that no view has hides them all.
        foreach (var view in ViewList)
        {
            if (view.ID == id)
                view.Show();
            else
                view.Hide();
        }
    }

    public void HideAll() => ViewList.ForEach(view => view.Hide());

    protected override void WhenAdded()
    {
        // Searches the children only when no list was authored.
        if (ViewList.Count == 0)
            Owner.GetAllInChildren(ViewList);
    }
}
