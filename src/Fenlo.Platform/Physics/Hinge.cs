using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Fenlo.Platform.Physics;

/// <summary>A pivot with a motor.</summary>
public sealed class Hinge
{
    /// <summary>The motor's speed for each degree still to go: it slows down as it arrives.</summary>
    private const float Eagerness = 20;

    private readonly RevoluteJoint joint;

    internal Hinge(RevoluteJoint joint) => this.joint = joint;

    /// <summary>Turns the arm towards an angle; call it before every step. A load greater than the torque forces the arm back.</summary>
    /// <param name="torque">Newton metres.</param>
    public void TurnTowards(float degrees, float degreesPerSecond, float torque)
    {
        var speed = Math.Clamp((degrees - float.RadiansToDegrees(joint.JointAngle)) * Eagerness, -degreesPerSecond, degreesPerSecond);
        (joint.MotorSpeed, joint.MaxMotorTorque) = (float.DegreesToRadians(speed), torque);
    }
}
