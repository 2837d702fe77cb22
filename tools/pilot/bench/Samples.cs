/*
 * A list of figures that sorts itself afresh for each quantile asked.
 */
namespace Talvoro.Pilot;

sealed class Samples : List<double>
{
    public double Median => At(0.5);

    /// <summary>
    /// Rounds down without interpolating: of four values, the median is the second. An empty list
    /// throws.
    /// </summary>
    public double At(double quantile) => this.Order().ElementAt((int)((Count - 1) * quantile));
}
