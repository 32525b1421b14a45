/// <summary>The lane template's mover. The player narrows its <c>XRange</c> as the stack grows.</summary>
public class SmerrowGenericStraightRunnerMovementController : GenericStraightRunnerMovementController;
