/// <summary>Makes an enemy deadly to the others that it touches. The glove never selects it.</summary>
public class Hexbury_InteractableEnemy : Hexbury_InteractableObjectsBase
{
    public Hexbury_EnemyController EnemyController = null!;

    public override void BeginPull(Transform holder, float speed) => EnemyController.Die();
}
