/// <summary>Loses the level on any 2D contact or trigger entry.</summary>
public class Collision2DGameOver : Component
{
    protected override void WhenContactBegan2D(Contact contact) => GameplayManager.Instance.GameOver();

    protected override void WhenTriggerEntered2D(PolygonCollider other) => GameplayManager.Instance.GameOver();
}
