/// <summary>A target weight for each blend shape of a face.</summary>
public class SimulationFacialExpressionDataSO : DataAsset
{
    /// <summary>
    /// Must match the number of cases in the indexer, since blends count up to it. A new shape
    /// needs a field, a case and a higher count together.
    /// </summary>
    public const int ShapeCount = 14;

    /// <summary>In seconds.</summary>
    public float TransitionDuration = 0.2f;

    /// <summary>
    /// Weights left unset are 0, so a new instance is a face with no expression.
    /// </summary>
    public float EyeClosedR;
    public float EyeClosedL;
    public float EyesClosed;
    public float Smirk;
    public float SmileOpenMouth;
    public float Happy;
    public float SmileTeeth;
    public float SadMouthOpen;
    public float SadMouthClosed;
    public float Serious;
    public float Growl;
    public float SeriousAngry;
    public float AngryMouthClosed;
    public float AngryMouthOpen;

    /// <summary>The weight for the face mesh's blend shape of this index.</summary>
    public ref float this[int shape]
    {
        // Returning a reference lets callers write through the index as well as read, as
        // ConversationScript does in an object initializer.
        get
        {
            // The numbers are the mesh's blend shape indices. Changing their order would send
            // weights to the wrong parts of the face.
            switch (shape)
            {
                case 0: return ref EyeClosedR;
                case 1: return ref EyeClosedL;
                case 2: return ref EyesClosed;
                case 3: return ref Smirk;
                case 4: return ref SmileOpenMouth;
                case 5: return ref Happy;
                case 6: return ref SmileTeeth;
                case 7: return ref SadMouthOpen;
                case 8: return ref SadMouthClosed;
                case 9: return ref Serious;
                case 10: return ref Growl;
                case 11: return ref SeriousAngry;
                case 12: return ref AngryMouthClosed;
                case 13: return ref AngryMouthOpen;
                default: throw new ArgumentOutOfRangeException(nameof(shape));
            }
        }
    }
}
