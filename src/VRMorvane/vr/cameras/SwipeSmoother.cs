/*
 * Turns raw touch movement into a smoothed movement for the current frame. Each Update averages
 * the touches that moved, logs the result with the frame's duration, and returns the log's mean
 * speed times that duration. Frames without movement are logged as zero, so the result fades out
 * after the finger stops instead of dropping at once.
 */
namespace VRMorvane.VR;

/// <summary>The finger's movement averaged over the last tenth of a second, so single jerky frames are flattened.</summary>
public sealed class SwipeSmoother(float logTime = SwipeSmoother.DEFAULT_LOG_TIME)
{
    public const float DEFAULT_LOG_TIME = 0.1f;

    public readonly record struct InputData(Vector2 deltaPos, float deltaTime);

    public sealed class InputLog(float logTime)
    {
        /// <summary>Newest first.</summary>
        public readonly List<InputData> inputLog = [];

        public float allTime;

        public float LogTime { get; } = logTime;

        public Vector2 AverageDeltaPosPerSec { get; private set; }

        public Vector2 Update(Vector2 delta, float deltaTime)
        {
            AddInputLog(delta, deltaTime);
            return AverageDeltaPosPerSec * deltaTime;
        }

        public void AddInputLog(Vector2 delta, float deltaTime)
        {
            // A frame without duration would divide by zero in the average, so it is not logged
            // and the previous average stays.
            if (deltaTime <= 0)
                return;
            inputLog.Insert(0, new InputData(delta, deltaTime));
            allTime += deltaTime;
            if (allTime > LogTime)
                RemoveOverTimeLog();
            UpdateAverageDeltaPos();
        }

        private void RemoveOverTimeLog()
        {
            var sum = 0f;
            for (var i = 0; i < inputLog.Count; i++)
            {
                sum += inputLog[i].deltaTime;
                // The entry that crosses the limit is kept and only older ones go, so the log
                // spans slightly more than LogTime: with frames of 0.04 s and a limit of 0.1,
                // three stay and allTime becomes 0.12. A single long frame therefore still leaves
                // one entry.
                if (sum > LogTime)
                {
                    inputLog.RemoveRange(i + 1, inputLog.Count - i - 1);
                    break;
                }
            }
            allTime = sum;
        }

        private void UpdateAverageDeltaPos()
        {
            if (inputLog.Count == 0)
            {
                AverageDeltaPosPerSec = Vector2.Zero;
                return;
            }
            var total = Vector2.Zero;
            foreach (var entry in inputLog)
                total += entry.deltaPos / entry.deltaTime;
            // Averages the speeds of the frames, each weighing the same whatever its length: 10
            // units in 0.02 s and none in 0.03 s give (500 + 0) / 2 = 250 a second, not 10 / 0.05
            // = 200.
            AverageDeltaPosPerSec = total / inputLog.Count;
        }
    }

    public InputLog inputLog { get; } = new(logTime);

    public Vector2 Update() => inputLog.Update(FingerMovement(), Clock.DeltaTime);

    /// <summary>The mean movement of the touches that moved this frame.</summary>
    private static Vector2 FingerMovement()
    {
        var (sum, count) = (Vector2.Zero, 0);
        foreach (var touch in Input.Touches)
        {
            // Resting touches are left out of the count, so a still second finger does not halve
            // the movement.
            if (touch.Phase != TouchPhase.Moved)
                continue;
            sum += touch.Delta;
            count++;
        }
        return count == 0 ? Vector2.Zero : sum / count;
    }
}
