using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// Bits that drift down the screen for ever, swaying and turning (confetti for a won career,
/// leaves for a lost one), on game time. Each child is one bit; it starts again at the top
/// when it leaves the bottom.
/// </summary>
public sealed class FallingBits : Component
{
    public float top = 5.6f;
    public float bottom = -5.6f;
    public float width = 17.6f;
    public float minSpeed = 0.5f;
    public float maxSpeed = 1.2f;
    public float sway = 0.35f;
    public float spin = 90f;

    private readonly List<(GameObject Bit, float X, float Speed, float Phase, float Spin)> _bits = new();
    private float _time;

    protected override void Start()
    {
        foreach (var child in GameObject.Children)
        {
            var x = Random.Range(-width / 2, width / 2);
            child.Transform.LocalPosition = new Vector3(x, Random.Range(bottom, top), 0);
            _bits.Add((child, x, Random.Range(minSpeed, maxSpeed), Random.Range(0f, MathF.Tau), Random.Range(-spin, spin)));
        }
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _time += dt;
        foreach (var (bit, x, speed, phase, turn) in _bits)
        {
            var p = bit.Transform.LocalPosition;
            var y = p.Y - speed * dt;
            if (y < bottom) y = top;
            bit.Transform.LocalPosition = new Vector3(x + MathF.Sin(_time * 1.3f + phase) * sway, y, p.Z);
            var r = bit.Transform.LocalEulerAngles;
            bit.Transform.LocalEulerAngles = r with { Z = r.Z + turn * dt };
        }
    }
}
