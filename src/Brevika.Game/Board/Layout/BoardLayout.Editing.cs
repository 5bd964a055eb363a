namespace Brevika.Game.Boards;

// Editing the lists before they are laid out, for trying boards.
public sealed partial class BoardLayout
{
    /// <summary>For each panel kind, how many cells the random fill may give it.</summary>
    public List<(string name, int randomLimit)> randomPanelLimit = [];

    /// <summary>For each panel kind, how many cells the random fill has given it.</summary>
    public int[] randomPanelCount = [];

    public void togglePanel(int position, int val) => setPanel(position, Step(panelArray[position], val, panelScripts.Length));

    public void setPanel(int position, int val)
    {
        panelArray[position] = val;
        setDefaultStrength(position);
    }

    public void setDefaultStrength(int position) => pStrength[position] = panelScripts[panelArray[position]].defaultStrength;

    public void togglePiece(int position, int val) => setPiece(position, Step(pieceArray[position], val, pieceScripts.Length));

    public void setPiece(int position, int val) => pieceArray[position] = val;

    public void toggleColor(int position, int val) => colorArray[position] = Step(colorArray[position], val, gm.NumOfActiveType + 1);

    public void resetMe()
    {
        resetPanelOnly();
        resetPieceOnly();
        resetColorOnly();
    }

    public void resetPieceOnly() => Array.Clear(pieceArray);

    public void resetColorOnly() => Array.Clear(colorArray);

    public void resetPanelOnly() => ForEachPosition(position => setPanel(position, 0));

    public void clickAll(int val) => ForEachPosition(position => togglePanel(position, val));

    public void randomize()
    {
        randomPanelCount = new int[panelScripts.Length];
        ForEachPosition(position => setPanel(position, generateNumber()));
    }

    /// <summary>A random panel kind within its limit; the plain one at least half of the time.</summary>
    public int generateNumber()
    {
        int kind = Chance.Between(0, panelScripts.Length);
        if (kind == 0 || Chance.Between(0, 2) == 0 || randomPanelCount[kind] >= randomPanelLimit.ElementAtOrDefault(kind).randomLimit)
        {
            return 0;
        }

        randomPanelCount[kind]++;
        return kind;
    }

    /// <summary>Steps round a list of choices; a step back from the first gives the last.</summary>
    static int Step(int from, int by, int choices) => (from + by) % choices is >= 0 and var next ? next : choices - 1;

    /// <summary>Column by column.</summary>
    void ForEachPosition(Action<int> edit)
    {
        for (int x = 0; x < gm.boardWidth; x++)
        {
            for (int row = 0; row < gm.boardHeight; row++)
            {
                edit(row * gm.boardWidth + x);
            }
        }
    }
}
