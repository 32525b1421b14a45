/// <summary>The stop in front of a closed gate. It sits on the gate's object.</summary>
public class PlemmonGateEncounter : PlemmonEncounter;
