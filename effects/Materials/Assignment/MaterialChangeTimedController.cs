/// <summary>Cycles groups of renderers through their materials while it is enabled, and then gives them back their own.</summary>
public class MaterialChangeTimedController : Component
{
    public List<Data> DataList = [];
    public float SwitchDelay = 0.5f;

    protected override void WhenEnabled()
    {
        // Recording comes before the routine starts, and again on each enabling, so that Restore
        // gets the materials the renderers had before the cycle touched them.
        DataList.ForEach(static data => data.Record());
        StartRoutine(CRT());
    }

    protected override void WhenDisabled()
    {
        StopRoutine(nameof(CRT));
        DataList.ForEach(static data => data.Restore());
    }

    private IEnumerator<Wait> CRT()
    {
        while (true)
        {
            // The wait comes first, so the renderers keep their own materials for one SwitchDelay.
            yield return Wait.Seconds(SwitchDelay);
            DataList.ForEach(static data => data.ShowNext());
        }
    }

    public class Data
    {
        private List<Material?> _initialMaterialList = [];

        public List<Renderer> RendererList = [];
        public List<Material> MaterialList = [];
        public int CurrentIndex;

        internal void Record() => _initialMaterialList = RendererList.ConvertAll(static renderer => renderer.Material);

        internal void Restore()
        {
            // Pairs go by position and end with the shorter list, so RendererList should keep its
            // order between Record and Restore.
            foreach (var (renderer, material) in RendererList.Zip(_initialMaterialList))
                renderer.Material = material;
        }

        internal void ShowNext()
        {
            if (MaterialList.Count == 0)
                return;
            // The index moves before it is used: from 0 with three materials, the order shown is
            // 1, 2, 0. It is not reset on disabling, so the next enabling carries on from there.
            CurrentIndex = Scalar.WrapIndex(CurrentIndex + 1, MaterialList.Count);
            RendererList.Show(MaterialList[CurrentIndex]);
        }
    }
}
