using Kavro.Engine;

namespace Kavro.Game;

public sealed partial class TransitionManager
{
    private const string TINT = "_Tint";
    private const string COLOR = "_Color";

    /// <summary>Starts the 1.25 s fade of the sky and floor toward a world's colours.</summary>
    public void ChangeColours(int world)
    {
        if (world < 0 || world >= WORLD_COUNT)
        {
            Log.Error("Index Out Of Range , called for world " + world);
            world = Math.Clamp(world, 0, WORLD_COUNT - 1);
        }
        m_MaterialsTimer = 0;
        m_ChangeMaterials = true;
        m_NextBackColor = WorldColor(world);
        m_NextFloorColor = Worlds[world]?.Floor?.GetColor(COLOR) ?? Color.White;
    }

    /// <summary>The current sky tint.</summary>
    public Color GetColor() => m_Skybox?.GetColor(TINT) ?? Color.White;

    /// <summary>A world's background colour.</summary>
    public Color GetColor(int world) => WorldColor(world);

    private Color WorldColor(int world)
    {
        var w = Worlds[Math.Clamp(world, 0, WORLD_COUNT - 1)];
        return w?.Background?.GetColor(COLOR) ?? Color.White;
    }

    private void FadeColours(float dt)
    {
        if (m_MaterialsTimer == 0)
        {
            m_CurrentBackColor = GetColor();
            m_CurrentFloorColor = m_FloorRenderer?.Material?.GetColor(COLOR) ?? Color.White;
        }
        Advance(ref m_MaterialsTimer, dt, 0.8f);
        var back = Color.Lerp(m_CurrentBackColor, m_NextBackColor, m_MaterialsTimer);
        SetSkyTint(back);
        m_FloorRenderer?.Material?.SetColor(COLOR, Color.Lerp(m_CurrentFloorColor, m_NextFloorColor, m_MaterialsTimer));
        TintCounters(back);
        if (m_MaterialsTimer == 1f)
        {
            m_ChangeMaterials = false;
            m_MaterialsTimer = 0;
        }
    }

    /// <summary>The labels that count lives and bombs wear the sky colour of the screen they are on.</summary>
    private void TintCounters(Color color)
    {
        switch (GameManager.CurrentGameState)
        {
            case GameManager.GameState.MainGame:
                TintLabel(m_LivesHud, color);
                TintLabel(m_BombsHud, color);
                break;
            case GameManager.GameState.Menu:
            case GameManager.GameState.Checkpoints:
            case GameManager.GameState.MiniGame:
                MenuManager.Instance.TintCounters(GameManager.CurrentGameState, color);
                break;
        }
    }

    private static void TintLabel(TextLabel? label, Color color)
    {
        if (label != null) label.Color = color;
    }

    private void SetSkyTint(Color color) => m_Skybox?.SetColor(TINT, color);

    /// <summary>The floor wears its own copy of the world's floor material, so fades never touch the shared one.</summary>
    private void SetFloorMaterial(Material? material)
    {
        if (m_FloorRenderer != null && material != null) m_FloorRenderer.Material = material.Clone();
    }
}
