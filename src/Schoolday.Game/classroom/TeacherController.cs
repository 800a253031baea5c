using System.Numerics;
using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Walks the teacher with the two movement axes (arrow keys or WASD) through her 2D body.</summary>
public sealed class TeacherController : Component
{
    public float speed = 5f;
    public Animator? anim;
    public float movex;
    public float movey;
    public Rigidbody2D? _rigidbody2D;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        _rigidbody2D = GetComponent<Rigidbody2D>();
    }

    protected override void Update()
    {
        movex = Input.GetAxis("Horizontal");
        movey = Input.GetAxis("Vertical");
    }

    protected override void FixedUpdate()
    {
        if (_rigidbody2D is null) return;
        _rigidbody2D.Velocity = movex == 0 && movey == 0 ? Vector2.Zero : new Vector2(speed * movex, speed * movey);
    }

    /// <summary>The walking animation from the arrow keys; with several held, the last checked wins.</summary>
    public void movementAnimation()
    {
        if (Input.GetKey(Key.Left)) WalkAnimation(-1, 0, true);
        if (Input.GetKey(Key.Right)) WalkAnimation(1, 0, true);
        if (Input.GetKey(Key.Up)) WalkAnimation(0, 1, true);
        if (Input.GetKey(Key.Down)) WalkAnimation(0, -1, true);
        if (movex == 0 && movey == 0 && _rigidbody2D is not null) _rigidbody2D.Velocity = Vector2.Zero;
    }

    public void WalkAnimation(float x, float y, bool isWalking)
    {
        if (anim is null) return;
        anim.SetFloat("velX", x);
        anim.SetFloat("velY", y);
        anim.SetBool("isWalking", isWalking);
    }
}
