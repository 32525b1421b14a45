/*
 * Turns a course from Levels into a complete level template. Make builds the boat, wave, harbour
 * and ragdolls, gives the referee its references and gathers everything under one node.
 * BindOutcomes runs last and writes the table that the boat's trigger controller holds, in which
 * each row pairs a tag and a name with the reactions to touching such a thing. Winning, losing and
 * gaining or losing crew all start from those rows, so a new kind of obstacle with its own outcome
 * needs a row there.
 */
namespace Vantorel.Games.Ostrevan;

/// <summary>Puts a level's template together, and fills in the boat's trigger table, from which every outcome follows.</summary>
internal static class Voyage
{
    /// <summary>Units from the middle of the course to its buoys.</summary>
    public const float HalfWidth = 5.2f;

    /// <summary>
    /// Units that the wave starts behind the boat. With a lone rower at 6 and a wave at 6.6, this
    /// gap would close in about 22 seconds.
    /// </summary>
    private const float HeadStart = 13.5f;
    private const float BuoySpacing = 9;
    private const int Ragdolls = 2;

    public static SceneObject Make(
        Theme theme, float weather, float waveSpeed, float length, SceneObject[] castaways, params SceneObject[] disasters)
    {
        // One seat for each castaway and one for the rower who starts, so a full rescue exactly
        // fills the boat and the harbour's stair.
        var seats = castaways.Length + 1;
        var boat = Longboat.Make(seats).As(out var player).Require<Ostrevan_Boat>();
        var tsunami = Disasters.Tsunami(waveSpeed, player.Transform).At(0, 0, -HeadStart);
        var harbour = Harbour.Make(theme, boat, seats).At(0, 0, length);
        SceneObject[] ragdolls = [.. Enumerable.Range(0, Ragdolls).Select(_ => Sailors.Ragdoll())];
        var referee = new Ostrevan_LvlController
        {
            Tsunami = tsunami.Transform, Player = player.Transform, CameraHolder = boat.PC.CameraHolder,
            HalfDistance = length / 2, RagdollStickmans = ragdolls,
        };
        // The length doubles as the sea's seed, so courses of different lengths get different
        // scenery, and the same course gets the same seed each time.
        var level = Template("Voyage").With(
            referee,
            Sea(theme, PlayArea.Lane(width: 22), seed: (int)length),
            Weather.Make(theme, weather),
            Buoys(length), player, tsunami, harbour, Bundle(castaways), Bundle(disasters), Bundle(ragdolls));
        // Needs the finished objects, as it looks up their components. The ending starts inactive,
        // so the search has to include inactive children.
        BindOutcomes(boat, tsunami, harbour.GetInChildren<Ostrevan_EndMinigame>(includeInactive: true)!);
        return level;
    }

    /// <summary>The kit's islands, on water with a rolling swell.</summary>
    public static SceneObject Sea(Theme theme, PlayArea area, int seed = 1)
    {
        var sea = Scenery.Sea(theme, area, seed, density: 1.4f);
        // The lambda is static and sees only the water's colour, so the material must not come to
        // depend on anything else in the theme.
        sea.Require<EndlessPlane>().Material = Stock.Of(theme.Water, static color =>
        {
            var swell = new Material(Shader.Named("Swell")) { Color = color };
            // The deep colour is taken from the kit's own water, so that the swell matches it.
            swell.SetColor("_DeepColor", Surfaces.Water(color).GetColor("_DeepColor"));
            return swell;
        });
        return sea;
    }

    private static void BindOutcomes(Ostrevan_Boat boat, SceneObject tsunami, Ostrevan_EndMinigame ending)
    {
        var helm = boat.PC;
        var badge = boat.StickmenNrTxt.Owner.Transform.Parent!.Owner;
        var finish = Row(OstrevanTags.Finish, "", [helm.OnFinishEnter, Cue(Effects.Launch)]);
        // Waking this node is what starts the catapult sequence, since its components wait on an
        // inactive object until then.
        finish.OnEnterTrigger.Bind(ending.Owner, it => it.SetActive(true));
        finish.OnEnterTrigger.Bind(badge, it => it.SetActive(false));

        // The win comes two seconds later, in which the wave could still turn it into a loss.
        finish.OnEnterTrigger.Bind(tsunami.Require<Ostrevan_Tsunami>(), it => it.Enabled = false);
        // With the collider off too, the wave can no longer set off the boat's tsunami row after
        // the finish.
        finish.OnEnterTrigger.Bind(tsunami.Require<BoxCollider>(), it => it.Enabled = false);
        tsunami.Require<TweenPlayer>().On(finish.OnEnterTrigger);

        // Reactions are bound in the order of the array, so the helm handles the wave before the
        // drowned sailor is spawned.
        var wave = Row(OstrevanTags.Disaster, "Tsunami", [helm.OnTsunamiEnter, helm.OnDeadStickmanSpawn, Cue(Effects.Capsize)]);
        wave.OnEnterTrigger.Bind(badge, it => it.SetActive(false));

        // Removing the castaway keeps him from being collected twice, and also sets off his rescue
        // cue, which plays on vanishing.
        var pickup = Row(OstrevanTags.Pickup, "", [helm.OnPickupPositiveCollect, boat.CollectStickman], removesOther: true);
        badge.Require<TweenPlayer>().On(pickup.OnEnterTrigger);

        // Three rows share the disaster tag and differ only by name, so these names must match
        // those the disasters carry.
        boat.Owner.Require<Ostrevan_TriggerController>().TriggerDataList =
        [
            finish, wave, pickup,
            Row(OstrevanTags.Disaster, "Tornado", [helm.OnTornadoEnter, boat.LooseStickman, Cue(Effects.Snatch)]),
            Row(OstrevanTags.Disaster, Ostrevan_TriggerController.LavaName, [boat.LooseStickman], removesOther: true),
        ];

        // Each call adds a further cue component to the boat and returns its Play method, so it
        // should be called once for each binding.
        Action Cue(Cue cue) => boat.Owner.Add(cue.OnCall()).Play;
    }

    private static TriggerData Row(string tag, string name, Action[] reactions, bool removesOther = false)
    {
        var row = new TriggerData { Tag = tag, Name = name, DisableOther = removesOther };
        foreach (var reaction in reactions)
            row.OnEnterTrigger.Bind(reaction);
        return row;
    }

    /// <summary>
    /// The first pair stands 9 units behind the start. A course of 160 gets 18 pairs, the last at
    /// 144, so the row stops 9 to 18 units short of the harbour.
    /// </summary>
    private static SceneObject Buoys(float length) => Node("Buoys").With(Repeat((int)(length / BuoySpacing) + 1, i =>
        Node("Pair").At(0, 0, BuoySpacing * (i - 1)).With(Look(Models.BuoyPair), Effects.Bobbing(0.14f))));
}
