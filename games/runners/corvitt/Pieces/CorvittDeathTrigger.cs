/// <summary>Marks a trigger that loses the player the race and stops a rival.</summary>
public class CorvittDeathTrigger : Component;
