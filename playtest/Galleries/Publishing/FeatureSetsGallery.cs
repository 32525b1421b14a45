/*
 * Shows a box and a ball whose visibility and material are driven by key and value pairs. One
 * manager holds a default set and two alternatives, and two behaviours beside it name the keys
 * "shape" and "paint" with what to switch for a value. The Previous and Next buttons step that
 * same manager through its sets.
 */
using Vantorel.Kit;

namespace Vantorel.Playtest;

public sealed class FeatureSetsGallery : Gallery
{
    public override string Description =>
        "Feature sets that switch objects and materials, seen with the fly camera (WASD, right button)";

    protected override IEnumerable<SceneObject> Build()
    {
        // The warm material is shared: both shapes start with it, and the "warm" entry below hands
        // back the same instance.
        var (warm, cool) = (Material.Lit(Palette.Orange), Material.Lit(Palette.Blue));
        var stage = Stage(new(0, 4, -9), new(0, 1, 0));
        // The controller goes on the object that owns the camera, not on the stage root, so it is
        // the camera that it sits on.
        stage.GetInChildren<Camera>()!.Owner.With(new PCMovementRotationController());
        yield return stage;

        // Keys and values are matched as text, so "shape", "paint" and their values must be spelt
        // alike in the sets and in the behaviours. The alternatives name one key apiece: the first
        // sets shape to ball, the second paint to cool.
        yield return Node("Variants").With(
            Node("Box").At(0, 1, 0).With(Look(Shapes.Box(2, 2, 2), warm)).As(out var box),
            Node("Ball").At(0, 1.2f, 0).With(Look(Shapes.Sphere(1.2f), warm)).As(out var ball),
            new FeatureSetRuntimeManager
            {
                FeatureSetDataManager =
                {
                    DefaultFeatureSet = Set(("shape", "box"), ("paint", "warm")),
                    FeatureSetDataList = [Set(("shape", "ball")), Set(("paint", "cool"))],
                },
            }.As(out var sets),
            new FeatureSetRuntimeManagerTestBridge(),
            new ObjectFeatureSetBehaviour
            {
                FeatureID = "shape",
                FeatureDataSetList =
                    [new()
                    {
                        FeatureValue = "box", FeatureData = { ObjectsToActivateList = [box], ObjectsToDeactivateList = [ball] },
                    }],
            },
            new MaterialChangeFeatureSetBehaviour
            {
                FeatureID = "paint",
                FeatureDataSetList =
                [
                    new() { FeatureValue = "warm", FeatureData = { MaterialList = [warm] } },
                    new() { FeatureValue = "cool", FeatureData = { MaterialList = [cool] } },
                ],
            });
        yield return ScreenCanvas("Buttons").With(Row(spacing: 30).Pinned(Alignment.Bottom, y: 120).With(
            ButtonWall.Wide("Previous", 400).OnClick(sets.SetPreviousFeatureSet),
            ButtonWall.Wide("Next", 400).OnClick(sets.SetNextFeatureSet)));
    }

    /// <summary>
    /// Keeps the pairs in the order given and drops no duplicates: (("shape", "box"), ("paint",
    /// "warm")) becomes a list of two StringPair items, shape first.
    /// </summary>
    private static FeatureSetData Set(params (string Key, string Value)[] pairs) =>
        new() { KeyValueList = [.. pairs.Select(pair => new StringPair { Key = pair.Key, Value = pair.Value })] };
}
