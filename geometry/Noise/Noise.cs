/// <summary>
/// Three-dimensional simplex noise. Space is skewed so that it falls into tetrahedra; each corner of the one around a point
/// adds a hashed gradient that fades with distance.
/// </summary>
public class Noise
{
    private const int RandomSize = 256;
    private const double F3 = 1.0 / 3.0;
    private const double G3 = 1.0 / 6.0;
    private const double SquaredReach = 0.6;
    private const float ToUnitRange = 32f;

    private static readonly int[] Source =
    [
        151, 160, 137, 91, 90, 15, 131, 13, 201, 95, 96, 53, 194, 233, 7, 225,
        140, 36, 103, 30, 69, 142, 8, 99, 37, 240, 21, 10, 23, 190, 6, 148,
        247, 120, 234, 75, 0, 26, 197, 62, 94, 252, 219, 203, 117, 35, 11, 32,
        57, 177, 33, 88, 237, 149, 56, 87, 174, 20, 125, 136, 171, 168, 68, 175,
        74, 165, 71, 134, 139, 48, 27, 166, 77, 146, 158, 231, 83, 111, 229, 122,
        60, 211, 133, 230, 220, 105, 92, 41, 55, 46, 245, 40, 244, 102, 143, 54,
        65, 25, 63, 161, 1, 216, 80, 73, 209, 76, 132, 187, 208, 89, 18, 169,
        200, 196, 135, 130, 116, 188, 159, 86, 164, 100, 109, 198, 173, 186, 3, 64,
        52, 217, 226, 250, 124, 123, 5, 202, 38, 147, 118, 126, 255, 82, 85, 212,
        207, 206, 59, 227, 47, 16, 58, 17, 182, 189, 28, 42, 223, 183, 170, 213,
        119, 248, 152, 2, 44, 154, 163, 70, 221, 153, 101, 155, 167, 43, 172, 9,
        129, 22, 39, 253, 19, 98, 108, 110, 79, 113, 224, 232, 178, 185, 112, 104,
        218, 246, 97, 228, 251, 34, 242, 193, 238, 210, 144, 12, 191, 179, 162, 241,
        81, 51, 145, 235, 249, 14, 239, 107, 49, 192, 214, 31, 181, 199, 106, 157,
        184, 84, 204, 176, 115, 121, 50, 45, 127, 4, 150, 254, 138, 236, 205, 93,
        222, 114, 67, 29, 24, 72, 243, 141, 128, 195, 78, 66, 215, 61, 156, 180,
    ];

    /// <summary>The midpoints of a cube's edges.</summary>
    private static readonly int[][] Grad3 =
    [
        [1, 1, 0], [-1, 1, 0], [1, -1, 0], [-1, -1, 0],
        [1, 0, 1], [-1, 0, 1], [1, 0, -1], [-1, 0, -1],
        [0, 1, 1], [0, -1, 1], [0, 1, -1], [0, -1, -1],
    ];

    /// <summary>The permutation twice over, so that hashing needs no wrap.</summary>
    private int[] _random = [];

    public Noise() => Randomize(0);

    public Noise(int seed) => Randomize(seed);

    public static double Dot(int[] g, double x, double y) => g[0] * x + g[1] * y;

    public static double Dot(int[] g, double x, double y, double z) => Dot(g, x, y) + g[2] * z;

    public static double Dot(int[] g, double x, double y, double z, double t) => Dot(g, x, y, z) + g[3] * t;

    /// <summary>One too low for a negative whole number, which the noise does not mind: it is continuous there.</summary>
    public static int FastFloor(double x) => x < 0 ? (int)x - 1 : (int)x;

    public static byte[] UnpackLittleUint32(int value, ref byte[] buffer)
    {
        if (buffer.Length < sizeof(int))
        {
            Array.Resize(ref buffer, sizeof(int));
        }

        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(buffer, value);
        return buffer;
    }

    /// <summary>Only the exclusive or of the seed's four bytes counts, so there are 256 different noises.</summary>
    public void Randomize(int seed)
    {
        byte[] bytes = [];
        UnpackLittleUint32(seed, ref bytes);
        int mask = bytes[0] ^ bytes[1] ^ bytes[2] ^ bytes[3];
        _random = new int[2 * RandomSize];
        for (int i = 0; i < RandomSize; i++)
        {
            _random[i] = _random[i + RandomSize] = Source[i] ^ mask;
        }
    }

    /// <summary>About -1 to 1.</summary>
    public float Evaluate(Vector3 point)
    {
        double skew = ((double)point.X + point.Y + point.Z) * F3;
        (int i, int j, int k) = (FastFloor(point.X + skew), FastFloor(point.Y + skew), FastFloor(point.Z + skew));
        double unskew = (i + j + k) * G3;
        (double x, double y, double z) = (point.X - (i - unskew), point.Y - (j - unskew), point.Z - (k - unskew));

        // The way from the tetrahedron's first corner to its last goes along the axes in order of falling offset.
        int xRank = (x >= y ? 0 : 1) + (x >= z ? 0 : 1);
        int yRank = (x >= y ? 1 : 0) + (y >= z ? 0 : 1);
        int zRank = 3 - xRank - yRank;
        double sum = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            (int di, int dj, int dk) = (xRank < corner ? 1 : 0, yRank < corner ? 1 : 0, zRank < corner ? 1 : 0);
            int hash = _random[(i & 255) + di + _random[(j & 255) + dj + _random[(k & 255) + dk]]];
            sum += Contribution(Grad3[hash % Grad3.Length], x - di + corner * G3, y - dj + corner * G3, z - dk + corner * G3);
        }

        return (float)sum * ToUnitRange;
    }

    private static double Contribution(int[] gradient, double x, double y, double z)
    {
        double fade = SquaredReach - x * x - y * y - z * z;
        return fade <= 0 ? 0 : fade * fade * fade * fade * Dot(gradient, x, y, z);
    }
}
