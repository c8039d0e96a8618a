using System.Numerics;
using Kavro.Engine;

namespace Kavro.Game;

/// <summary>The box's scene objects: showing and hiding, spin, marks and the sleeping label.</summary>
public sealed partial class AdsManager
{
    private const string BOX_PATH = "/CONSTANTS/GiftBoxMain/GiftBox";
    private const string BOX_COLLIDER_NAME = "GiftBox";
    private const int SLEEP_LENGTH = 4;
    // The only texts the sleeping label shows, by length, so a step allocates nothing.
    private static readonly string[] s_SleepTexts = { "", "Z", "Zz", "Zzz", "Zzzz" };

    private GameObject? m_GiftBox;
    private readonly GameObject?[] m_ExclamationButtons = new GameObject?[2];
    private readonly GameObject?[] m_GiftButtons = new GameObject?[4];
    /// <summary>The label on the box.</summary>
    private GameObject? m_GiftTimer;
    /// <summary>What the label shows.</summary>
    private string m_GiftTimerText = "";
    /// <summary>The sleeping label is shrinking.</summary>
    private bool m_RemoveZ;
    private bool m_Spinning;
    /// <summary>The box's turn while the gift is ready.</summary>
    private RotateScript? m_Spin;

    /// <summary>Shows the box when the shop opens (true) and hides it when the shop closes (false).</summary>
    public void ActivateBox(bool activate)
    {
        if (!activate)
        {
            m_GiftBox?.SetActive(false);
            m_Showing = false;
            return;
        }

        m_GiftBox?.SetActive(true);
        m_Showing = true;
        EnableGiftButtons(true);
        if (m_CounterRunning)
        {
            StopSpin();
            SetExclamations(false);
        }
        else
        {
            m_Spinning = true;
            if (m_Spin != null) m_Spin.Enabled = true;
            SetLabel("");
            SetExclamations(true);
        }
    }

    /// <summary>Shows or hides the four gift icons on the box.</summary>
    public void EnableGiftButtons(bool enable)
    {
        for (int i = 0; i < m_GiftButtons.Length; i++) m_GiftButtons[i]?.SetActive(enable);
    }

    private void FindBoxObjects()
    {
        var scene = GameEngine.Current.Scene;
        m_GiftBox = scene.Find(BOX_PATH);
        m_Spin = m_GiftBox?.GetComponent<RotateScript>();
        m_ExclamationButtons[0] = scene.Find(BOX_PATH + "/Exclamation1");
        m_ExclamationButtons[1] = scene.Find(BOX_PATH + "/Exclamation2");
        for (int i = 0; i < m_GiftButtons.Length; i++) m_GiftButtons[i] = scene.Find(BOX_PATH + "/GiftIcon_" + i);
        m_GiftTimer = scene.Find(BOX_PATH + "/Timer");
    }

    private void StopSpin()
    {
        m_Spinning = false;
        if (m_Spin != null) m_Spin.Enabled = false;
        if (m_GiftBox != null) m_GiftBox.Transform.LocalRotation = Quaternion.Identity;
    }

    private void SetExclamations(bool show)
    {
        for (int i = 0; i < m_ExclamationButtons.Length; i++) m_ExclamationButtons[i]?.SetActive(show);
    }

    /// <summary>
    /// One second of the sleeping animation: Z, Zz, Zzz, Zzzz, Zzz, Zz, Z, Zz, … never more
    /// than four letters.
    /// </summary>
    private void StepSleepingLabel()
    {
        int length = m_GiftTimerText.Length;
        if (length > SLEEP_LENGTH) length = 0;
        if (length == SLEEP_LENGTH) m_RemoveZ = true;

        if (!m_RemoveZ) length++;
        else
        {
            if (length == 0) length = SLEEP_LENGTH;
            length--;
            if (length == 1) m_RemoveZ = false;
        }
        SetLabel(s_SleepTexts[length]);
    }

    private void SetLabel(string text)
    {
        m_GiftTimerText = text;
        m_GiftTimer?.GetComponent<TextLabel>()?.SetText(text);
    }

    /// <summary>Whether this frame's touch hits the box's collider (named "GiftBox") within 100 units of the main camera.</summary>
    private static bool TouchHitsGiftBox() =>
        Rays.FromPointer(100f, out var hit) && hit.GameObject.Name == "GiftBox";

    internal string GiftTimerText => m_GiftTimerText;
    internal bool Spinning => m_Spinning;
}
