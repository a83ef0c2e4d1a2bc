using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>The hand-over between the AI driver and the motor: the driver writes inputs, this copies them to the motor each frame.</summary>
public sealed class AIMotorMapping : Behaviour
{
    /// <summary>-1..1.</summary>
    public float steerInput;
    public float motorInput;
    /// <summary>0..1.</summary>
    public float brakeInput;
    public float handbrakeInput;
    public float steerMax;
    public float speedMax;
    public Transform? flWheelMesh, frWheelMesh;
    public bool usingAIDriverMotor = true;
    public AIDriverMotor? aIDriverMotor;

    public override void Awake()
    {
        if (!usingAIDriverMotor) return;
        aIDriverMotor = GetComponent<AIDriverMotor>();
        if (aIDriverMotor == null) return;
        steerMax = aIDriverMotor.maxSteerAngle;
        speedMax = aIDriverMotor.maxSpeed;
    }

    public override void Update()
    {
        if (!usingAIDriverMotor || aIDriverMotor == null) return;
        aIDriverMotor.aiSteerAngle = steerInput;
        aIDriverMotor.aiSpeedPedal = motorInput;
        aIDriverMotor.aiBrakePedal = brakeInput;
    }
}
