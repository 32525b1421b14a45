// An enemy's faces, its dead look, and its drift between the variants of each animation.
public partial class Hexbury_EnemyController
{
    /// <summary>
    /// Shorter than the shortest wait between two idle picks or two angry picks, 1 second, so one
    /// blend can end before the next begins on the same parameter.
    /// </summary>
    private const float BlendSeconds = 0.5f;
    /// <summary>
    /// Variants count from 0 and this one is included, so there are five idle variants, 0 to 4.
    /// </summary>
    private const int LastIdleVariant = 4;
    private const int LastWalkVariant = 3;
    private const int LastAngryVariant = 4;

    public bool HasFaceExpressions = true;
    public SpriteRenderer? FaceRenderer;
    public Sprite? IdleFace;
    public Sprite? AngryFace;
    public Sprite? DieFace;
    public Material? EnemyDieMaterial;
    public Renderer? EnemyBody;
    public Renderer? EnemyHat;
    public Renderer? EnemyMask;

    private AnimationController? _myAnimator;
    private float _timer;
    private float _randNumForAnimTrig = 5;
    private float _timerAngry;
    private float _randNumForAngryAnimTrig = 5;

    /// <summary>
    /// Every material slot of the body is replaced, so their number stays the same. A renderer that
    /// is not set is skipped.
    /// </summary>
    public void ChangeEnemyMats()
    {
        EnemyMask?.Material = EnemyDieMaterial;
        EnemyBody?.Materials = [.. EnemyBody.Materials.Select(_ => EnemyDieMaterial)];
        EnemyHat?.Material = EnemyDieMaterial;
    }

    public int GetRandomIdleAnim() => PickNeighbour("IdleIndex", LastIdleVariant);

    public int GetRandomWalkAnim() => PickNeighbour("WalkIndex", LastWalkVariant);

    public int GetRandomAngryAnim() => PickNeighbour("AngryIndex", LastAngryVariant);

    /// <summary>
    /// Only idling and raging in place draw new variants over time. A walk keeps the variant that
    /// was picked when it began.
    /// </summary>
    protected override void EachFrame()
    {
        if (EnemyState == EnemyStateEnum.Idle && IsDue(ref _timer, _randNumForAnimTrig))
        {
            ShowIdling();
            _randNumForAnimTrig = Dice.Range(2f, 5f);
        }
        else if (EnemyState == EnemyStateEnum.AngryInPlace && IsDue(ref _timerAngry, _randNumForAngryAnimTrig))
        {
            ShowRaging();
            _randNumForAngryAnimTrig = Dice.Range(2f, 4f);
        }
    }

    /// <summary>
    /// Adds this frame to the caller's timer. Once the delay is reached it restarts from zero and
    /// drops any excess, so the caller must then draw its next delay.
    /// </summary>
    private static bool IsDue(ref float timer, float delay)
    {
        timer += Clock.Delta;
        if (timer < delay)
            return false;
        timer = 0;
        return true;
    }

    /// <summary>
    /// The animator has to be fetched first, because Animate does nothing without one.
    /// </summary>
    private void BeginIdling()
    {
        _myAnimator = Owner.Get<AnimationController>();
        ShowIdling();
        ShowFace(IdleFace);
        _randNumForAnimTrig = Dice.Range(1f, 3f);
        // The angry timer only runs in AngryInPlace, so the angry face shows at once but the
        // raging animation follows 1 to 3 seconds later.
        _randNumForAngryAnimTrig = Dice.Range(1f, 3f);
    }

    private void ShowFace(Sprite? face)
    {
        if (HasFaceExpressions)
            FaceRenderer?.Sprite = face;
    }

    private void ShowIdling() => Animate("IsWalking", false, TweenIdleState);

    private void ShowWalking() => Animate("IsWalking", true, TweenWalkState);

    private void ShowRaging() => Animate("IsAngry", true, TweenAngryState);

    /// <summary>
    /// The flag changes at once, and the variant is picked as the routine is created. Only the
    /// blend towards it is spread over frames.
    /// </summary>
    private void Animate(string flag, bool value, Func<AnimationController, IEnumerator<Wait>> tween)
    {
        if (_myAnimator is null)
            return;
        _myAnimator.SetBool(flag, value);
        StartRoutine(tween(_myAnimator));
    }

    private IEnumerator<Wait> TweenIdleState(AnimationController animator) => Blend(animator, "IdleIndex", GetRandomIdleAnim());

    private IEnumerator<Wait> TweenWalkState(AnimationController animator) => Blend(animator, "WalkIndex", GetRandomWalkAnim());

    private IEnumerator<Wait> TweenAngryState(AnimationController animator) =>
        Blend(animator, "AngryIndex", GetRandomAngryAnim());

    /// <summary>The present variant or one beside it. A step off either end bounces back.</summary>
    private int PickNeighbour(string parameter, int last)
    {
        var variant = (int)(_myAnimator?.GetFloat(parameter) ?? 0) + Dice.Range(-1, 2);
        // With a last variant of 4, a step up from 4 gives 5 and becomes 3, while a step down from
        // 0 gives -1 and becomes 1.
        return variant > last ? last - 1 : variant < 0 ? 1 : variant;
    }

    private IEnumerator<Wait> Blend(AnimationController animator, string parameter, int target)
    {
        var current = animator.GetFloat(parameter);
        if (MathF.Abs(target - current) > 1)
        {
            animator.SetFloat(parameter, target);
            yield return Wait.Frame;
        }
        foreach (var progress in TweenTime.Fractions(BlendSeconds))
        {
            // Attack does not stop the routines, so this check is what ends a blend once the
            // player is in range.
            if (!IsFreeToMove)
                yield break;
            animator.SetFloat(parameter, Scalar.Mix(current, target, progress));
            yield return Wait.Frame;
        }
        // Lands on the whole number from which the next pick counts. The test is repeated because
        // the state may have changed during the last wait.
        if (IsFreeToMove)
            animator.SetFloat(parameter, target);
    }
}
