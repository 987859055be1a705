/*
 * Turns a chain of points into a path that gives a position for a time. ParabolaFly groups the
 * nodes under a root into arcs and times them by length and speed, Parabola3D places one arc in
 * space, and Parabola2D is its profile. Positions are copied by RefreshTransforms, which must run
 * again when a point or the speed changes; before its first run the duration is 0.
 */
namespace HM;

public sealed partial class MathParabolaController
{
    /// <summary>Arcs through three points each, every one beginning where the last ended.</summary>
    public sealed class ParabolaFly
    {
        private Parabola3D[] parabolas = [];
        private float[] partDuration = [];
        private float completeDuration;

        public ParabolaFly(Node root)
        {
            // Names are compared as text, so "P10" comes before "P2". Inactive nodes are left out.
            Points =
            [
                .. root.FindAll<Node>(includeInactive: false).Where(node => node != root).OrderBy(node => node.Name),
            ];
            // Arcs share their end points, so n arcs need 2n + 1 points: five make 0-1-2 and
            // 2-3-4. An empty root is refused as even; a single point passes and makes a path
            // without arcs.
            if (int.IsEvenInteger(Points.Count))
                throw new ArgumentException("ParabolaRoot needs odd number of points");
        }

        public IReadOnlyList<Node> Points { get; }

        public void RefreshTransforms(float speed)
        {
            var at = Points.Select(point => point.WorldPosition).ToList();
            parabolas =
            [
                .. Enumerable
                    .Range(0, at.Count / 2)
                    .Select(i => new Parabola3D(at[2 * i], at[2 * i + 1], at[2 * i + 2])),
            ];
            // A speed of zero or less counts as 1.
            partDuration = Array.ConvertAll(parabolas, arc => arc.Length / (speed > 0 ? speed : 1));
            completeDuration = partDuration.Sum();
        }

        public float GetDuration() => completeDuration;

        public Vector3 GetPositionAtTime(float time)
        {
            // True before the first refresh, for a single point and when the points coincide;
            // dividing by the durations would fail there.
            if (completeDuration == 0)
                return Points[0].WorldPosition;
            var (index, within) = GetParabolaIndexAtTime(time);
            // One second into an arc of 4 seconds and length 8 asks for the position at length 2.
            return parabolas[index].GetPositionAtLength(within / partDuration[index] * parabolas[index].Length);
        }

        public (int Index, float Time) GetParabolaIndexAtTime(float time)
        {
            var index = 0;
            // With durations 2 and 3, time 2.5 gives arc 1 at 0.5. The last arc takes whatever
            // time is left, even beyond its own duration.
            while (index < parabolas.Length - 1 && time > partDuration[index])
                time -= partDuration[index++];
            return (index, time);
        }
    }

    /// <summary>The arc from A through B to C: the straight way from A to C, plus a profile along one direction.</summary>
    public sealed class Parabola3D
    {
        private Parabola2D parabola2D = null!;
        private Vector3 h;
        private bool tooClose;

        public Parabola3D(Vector3 a, Vector3 b, Vector3 c)
        {
            (A, B, C) = (a, b, c);
            refreshCurve();
        }

        public Vector3 A { get; set; }
        public Vector3 B { get; set; }
        public Vector3 C { get; set; }
        public float Length { get; private set; }

        /// <summary>
        /// Setting A, B or C leaves Length, the profile and the direction as they were until this
        /// runs again.
        /// </summary>
        public void refreshCurve()
        {
            // The two straight legs stand in for the length of the curve, so speed along it is
            // approximate.
            Length = Vector3.Distance(A, B) + Vector3.Distance(B, C);
            // Height is ignored here: an arc whose points are this close on the ground is treated
            // as vertical, with a profile from 0 to 2 and B at 1.
            tooClose = Across(A, B) < 0.1f && Across(B, C) < 0.1f;
            if (tooClose)
            {
                // Straight up and down. The profile holds only what the straight way lacks, so the arc ends at C.
                (parabola2D, h) = (new(default, new(1, B.Y - (A.Y + C.Y) / 2), new(2, 0)), Vector3.UnitY);
                return;
            }
            var along = Unit(C - A);
            // The foot is B dropped onto the line from A to C. For A (0,0,0), B (4,3,0) and C
            // (10,0,0) it is (4,0,0), and the profile runs through (0,0), (4,3) and (10,0).
            var foot = A + along * Vector3.Dot(B - A, along);
            parabola2D = new(
                default,
                new(Vector3.Distance(A, foot), Vector3.Distance(B, foot)),
                new(Vector3.Distance(A, C), 0)
            );
            h = Unit(B - foot);
        }

        public Vector3 GetPositionAtLength(float length)
        {
            var share = length / Length;
            var straight = Vector3.Lerp(A, C, share);
            // A vertical arc keeps A's x and z. With heights 0, 5 and 2 the profile is 4 in the
            // middle, so halfway gives 1 + 4 = 5.
            return tooClose
                ? A with
                {
                    Y = straight.Y + parabola2D.f(share * 2),
                }
                : straight + h * parabola2D.f(share * Vector3.Distance(A, C));
        }

        private static float Across(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

        private static Vector3 Unit(Vector3 way) => way.Length() > 1e-5f ? Vector3.Normalize(way) : Vector3.Zero;
    }

    /// <summary>y = a·x² + b·x + c, through three points.</summary>
    public sealed class Parabola2D
    {
        public Parabola2D(Vector2 first, Vector2 second, Vector2 third)
        {
            var (x1, x2, x3) = ((double)first.X, (double)second.X, (double)third.X);
            // Equal x values would divide by zero below, so uneven nudges part them; doubles keep
            // such small steps from being rounded away.
            if ((x1 - x2) * (x1 - x3) * (x3 - x2) == 0)
                (x1, x2, x3) = (x1 + 1e-5, x2 + 2e-5, x3 + 3e-5);
            // For (0,0), (1,4) and (2,0) the slope is 4 and the bend -4, which gives -4x² + 8x and
            // again 4 at x = 1.
            var slope = (second.Y - first.Y) / (x2 - x1);
            var bend = ((third.Y - second.Y) / (x3 - x2) - slope) / (x3 - x1);
            (a, b, c) = (
                (float)bend,
                (float)(slope - bend * (x1 + x2)),
                (float)(first.Y - slope * x1 + bend * x1 * x2)
            );
            Length = Vector2.Distance(first, third);
        }

        public float a { get; }
        public float b { get; }
        public float c { get; }

        /// <summary>The vertex.</summary>
        public Vector2 E => new(-b / (2 * a), f(-b / (2 * a)));

        /// <summary>From the first point to the last.</summary>
        public float Length { get; }

        public float f(float x) => (a * x + b) * x + c;
    }
}
