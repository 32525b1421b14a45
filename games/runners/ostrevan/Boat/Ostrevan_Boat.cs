/// <summary>The crew, and the speed and length of hull that follow from it.</summary>
public class Ostrevan_Boat : Component
{
    /// <summary>Units from stern to bow without middle sections.</summary>
    public const float ShortestHull = 5f;

    /// <summary>Stickmen that fit into the stern and the bow.</summary>
    private const int EndSeats = 2;

    private bool _isAlive;

    public Ostrevan_PlayerController PC = null!;
    public SceneObject Stickman2 = null!;

    /// <summary>One section for each stickman from the third on.</summary>
    public List<SceneObject> MiddleParts = [];

    /// <summary>Every figure that can be on board.</summary>
    public List<SceneObject> Stickmans = [];

    public Transform BackPart = null!;
    public Transform FrontPart = null!;
    public float BoatMiddleLenght;
    public int StickmanNR;

    /// <summary>With one stickman, in the measure of <see cref="Ostrevan_PlayerMovement"/>.</summary>
    public float BoatSpeed;

    public float SpeedPerStickman;
    public CapsuleCollider MainCollider = null!;

    /// <summary>What <see cref="Floating"/> moves.</summary>
    public Transform BoatObject = null!;

    public MeshText StickmenNrTxt = null!;

    public void CollectStickman() => SetCrew(StickmanNR + 1);

    /// <summary>The last stickman cannot be lost.</summary>
    public void LooseStickman()
    {
        if (StickmanNR > 1)
            SetCrew(StickmanNR - 1);
    }

    /// <summary>Ends <see cref="Floating"/> after its present dip and rise.</summary>
    public void KillCorotine() => _isAlive = false;

    /// <summary>A routine that bobs and pitches the hull, the less the bigger the crew is.</summary>
    public IEnumerator<Wait> Floating()
    {
        while (_isAlive)
        {
            yield return Wait.For(RideSwell(Dice.Range(1f, 2f)));
            yield return Wait.For(RideSwell(Dice.Range(-2f, -1f)));
        }
    }

    protected override void WhenStarted()
    {
        _isAlive = true;
        StickmanNR = 1;
        PC.PlayerSpeed = BoatSpeed;
    }

    private void SetCrew(int count)
    {
        StickmanNR = count;
        StickmenNrTxt.Text = $"{count}";
        PC.PlayerSpeed = BoatSpeed + SpeedPerStickman * (count - 1);
        Stickman2.SetActive(count >= EndSeats);
        if (count >= EndSeats)
            LayOutHull(count - EndSeats);
    }

    private void LayOutHull(int sections)
    {
        for (var i = 0; i < MiddleParts.Count; i++)
            MiddleParts[i].SetActive(i < sections);
        var added = sections * BoatMiddleLenght;
        FrontPart.LocalPosition = Vector3.Forward * added;
        MainCollider.Height = ShortestHull + added;
        MainCollider.Center = MainCollider.Center.WithZ(added / 2f);
    }

    /// <param name="swell">A positive one is a dip, a negative one a rise.</param>
    private IEnumerator<Wait> RideSwell(float swell)
    {
        const float WeightPerStickman = 0.25f;
        var seconds = MathF.Abs(swell) / 1.5f;
        BoatObject.TweenLocalY(-0.5f * swell / (WeightPerStickman * StickmanNR + 2f), seconds);
        yield return Wait.Seconds(seconds / 2f);
        BoatObject.TweenLocalRotation(new Vector3(-6f * swell / (WeightPerStickman * StickmanNR), 0f, 0f), seconds);
        yield return Wait.Seconds(seconds / 2f);
    }
}
