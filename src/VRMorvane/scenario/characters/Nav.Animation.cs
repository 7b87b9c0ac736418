namespace VRMorvane.Scenario.Characters;

public sealed partial class Nav
{
    /// <summary>
    /// Smooths his step speeds for an animator: the running average goes to its "Speed", and its playback follows the
    /// speed while he moves and is 1 while he stands or turns on the spot.
    /// </summary>
    public sealed class Animation
    {
        public const string SpeedParameter = "Speed";

        public float _speedToAnimationSpeed = 1;
        public float _stopSpeed = 0.01f;
        public float _speedAverageFactor = 0.5f;
        public Animator? _animator;
        public float _lastSpeed;

        public void OnUpdate(float speed)
        {
            if (_animator is null)
                return;
            _lastSpeed = _speedAverageFactor * speed + (1 - _speedAverageFactor) * _lastSpeed;
            _animator.SetFloat(SpeedParameter, _lastSpeed);
            _animator.Speed = speed > _stopSpeed ? _lastSpeed * _speedToAnimationSpeed : 1;
        }

        /// <summary>At the end of a walk: "Speed" 0 and playback 1, so nothing else he plays stays slowed.</summary>
        public void Stop()
        {
            _lastSpeed = 0;
            if (_animator is null)
                return;
            _animator.SetFloat(SpeedParameter, 0);
            _animator.Speed = 1;
        }
    }
}
