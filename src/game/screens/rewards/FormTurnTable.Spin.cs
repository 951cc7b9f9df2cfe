namespace Bathhouse;

// The spin itself. Sectors are numbered clockwise from the wheel's own top, and the pointer stands above it.
public sealed partial class FormTurnTable
{
    public const int Sectors = 6;
    public const float SectorDegrees = FullTurn / Sectors;

    const float FullTurn = 360;
    const float fMaxTurnSpeed = 1500;
    const float fTimeTurnMin = 2;
    const float fTimeTurnMax = 4;
    const float RestingSpeed = 1;

    // The share of the way to its goal that the speed covers in each frame.
    const float SpeedUpShare = 0.01f;
    const float SlowDownShare = 0.04f;

    static readonly Color AmountColor = Color.Hex(0x4E5A81);
    static readonly Color WonAmountColor = Color.Hex(0xCB570A);

    public bool bIsTurning;

    bool bSpeedUp;

    /// <summary>What the turning spin cost, settled when its prize is paid. None for a spin that nobody paid for.</summary>
    SpinCharge? charge;

    /// <summary>Degrees a second.</summary>
    float fCurTurnSpeed = fMaxTurnSpeed;

    public int SectorAtPointer => (int)(Angle / SectorDegrees + 0.5f) % Sectors;

    /// <summary>How far the wheel's top lies anticlockwise of the pointer, from 0 up to a full turn.</summary>
    float Angle
    {
        get
        {
            var up = transTable.Rotation.Turn(Vector3.UnitY);
            return (float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y)) + FullTurn) % FullTurn;
        }
    }

    public void BeginTurn()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.WheelSpin);
        fCurTurnSpeed = 0;
        bIsTurning = bSpeedUp = true;
        charge = null;
        ClearHighlights();
        ToolsMgr.Timer(Rng.Range(fTimeTurnMin, fTimeTurnMax), () => bSpeedUp = false).TiedTo(this);
    }

    void Turn()
    {
        fCurTurnSpeed = bSpeedUp
            ? float.Lerp(fCurTurnSpeed, fMaxTurnSpeed, SpeedUpShare)
            : float.Lerp(fCurTurnSpeed, 0, SlowDownShare);
        transTable.LocalEuler = new(0, 0, Angle - GameTime.Delta * fCurTurnSpeed);
        if (fCurTurnSpeed >= RestingSpeed)
            return;
        bIsTurning = false;
        Award(SectorAtPointer);
    }

    void Award(int sector)
    {
        var highlight = anim_CurBg[sector];
        txtCounts[sector].Color = WonAmountColor;
        highlight.Object.SetActive(true);
        highlight.Play();

        // Not tied to the screen: a prize that has been won is paid whatever becomes of it.
        GetRewardInfoByIndex(sector, out var item, out var amount);
        var paidFor = charge;
        ToolsMgr.Timer(
            highlight.DefaultClip!.Length,
            () =>
            {
                item.Grant(amount);
                if (paidFor != null)
                    Data.SettleSpin(paidFor);
            }
        );
    }

    void ClearHighlights()
    {
        foreach (var highlight in anim_CurBg)
            highlight.Object.SetActive(false);
        foreach (var amount in txtCounts)
            amount.Color = AmountColor;
    }
}
