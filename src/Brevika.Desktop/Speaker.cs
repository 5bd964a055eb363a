namespace Brevika.Desktop;

sealed class Speaker(Mixer mixer)
{
    public void Update() => _ = mixer;
}
