/*
 * Turns a drag into work on one dish and reports the result. Setup copies the level's template and
 * collects its dishes, which the touch handler needs before it runs. A touch is cast onto the
 * height of the dishes, passed to the nearest one, and followed by an update of the progress and a
 * check for the win.
 */
namespace Vantorel.Games.Spreading;

/// <summary>Lays out the meal, works on the dish under the finger, and wins when every dish is done.</summary>
public sealed class SpreadingDriver : GameplayBehaviourInputManagerBase
{
    private SceneObject? _meal;
    private List<Dish> _dishes = [];

    public override void Setup()
    {
        base.Setup();
        _meal = Scene.Copy(((LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!).LevelTemplate);
        _dishes = _meal.GetAllInChildren<Dish>();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Scene.Destroy(_meal);
    }

    protected override void OnTouchMoved(Vector3 screenSpacePosition)
    {
        var ray = Camera.Main!.RayThrough(screenSpacePosition.XY);
        // One plane serves both dishes, as their origins lie at the same height.
        if (!Plane.Through(_dishes[0].Owner.Transform.Position, Vector3.Up).IsHitBy(ray, out var distance))
            return;
        var point = ray.PointAt(distance);
        NearestDish(point).WorkAt(point);

        var progress = 0f;
        // Averages the dishes: one finished and one half spread give 0.5 + 0.25 = 0.75.
        foreach (var dish in _dishes)
            progress += dish.Progress / _dishes.Count;
        ProgressController.Instance.SetProgress(progress);
        if (_dishes.TrueForAll(static dish => dish.IsDone))
            GameplayManager.Instance.GameWon();
    }

    private Dish NearestDish(Vector3 point)
    {
        var nearest = _dishes[0];
        foreach (var dish in _dishes)
        {
            // A tie keeps the earlier dish.
            if (DistanceTo(dish) < DistanceTo(nearest))
                nearest = dish;
        }
        return nearest;

        float DistanceTo(Dish dish) => Vector3.Distance(dish.Owner.Transform.Position, point);
    }
}
