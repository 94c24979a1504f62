namespace Demongate.Enemies;

/// <summary>
/// Aims a shot: the velocity of a given speed from a start point towards an end point, each
/// component rounded to whole pixels a tick with halves to the even neighbour. A target on the
/// start point itself counts as straight below.
/// </summary>
public sealed class SimpleTrig
{
    public float getXvel(int startX, int startY, int endX, int endY, float velocity)
    {
        double distance = Distance(endX - startX, endY - startY);
        return distance == 0 ? 0 : Rounded(velocity * (endX - startX) / distance);
    }

    public float getYvel(int startX, int startY, int endX, int endY, float velocity)
    {
        double distance = Distance(endX - startX, endY - startY);
        return distance == 0 ? -velocity : Rounded(velocity * (endY - startY) / distance);
    }

    private static double Distance(int dx, int dy) => Math.Sqrt((double)dx * dx + (double)dy * dy);

    private static float Rounded(double value) => (float)Math.Round(value, MidpointRounding.ToEven);
}
