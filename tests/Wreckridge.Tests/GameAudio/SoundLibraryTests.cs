using System.Reflection;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Synthesis;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.GameAudio;

[Collection(RunAlone.Name)]
public sealed class BibliotecaDeSonsTests : IDisposable
{
    const float PicoTolerancia = 0.05f;
    readonly RecordingLogSink log = new();

    public BibliotecaDeSonsTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    static float PicoDb(AudioClip clip) => Nivelamento.Decibeis(Nivelamento.Pico(clip));

    [Fact]
    public void Every_sound_the_game_names_resolves_to_a_clip()
    {
        var catalogo = CatalogoDeItens.Padrao;
        var nomes = BibliotecaDeSons.NomesDaInterface
            .Concat(catalogo.ArmasDeCima.Concat(catalogo.ArmasLaterais).Select(a => a.audioWeapon))
            .Concat(catalogo.Equipamentos.Select(e => e.audioEquip))
            .Concat(typeof(NomesDeSons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetRawConstantValue()!));

        var semClip = nomes.Where(n => BibliotecaDeSons.Padrao.Efeito(n) is null).ToArray();

        Assert.Empty(semClip);
        Assert.Empty(log.Entries);
        Assert.Equal(BibliotecaDeSons.NomesDaInterface, BibliotecaDeSons.Padrao.SonsDaInterface().Select(s => s.idSom));
        Assert.All(BibliotecaDeSons.Padrao.SonsDaInterface(), s => Assert.NotNull(s.clip));
    }

    [Fact]
    public void An_unknown_name_gives_no_clip_and_a_warning()
    {
        Assert.Null(BibliotecaDeSons.Padrao.Efeito("buzina"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'buzina'"));
    }

    [Fact]
    public void Effects_are_short_start_and_end_in_silence_and_peak_at_their_level_untouched_by_the_limiter()
    {
        Assert.All(BibliotecaDeSons.Padrao.Efeitos, efeito =>
        {
            var clip = BibliotecaDeSons.Padrao.Efeito(efeito.Nome)!;
            var cru = Synthesizer.Render(efeito.Nome, efeito.Receita);
            var ultima = clip.FrameCount - 1;
            Assert.True(clip.Length is > 0f and < 3f, $"{efeito.Nome} lasts {clip.Length} s");
            Assert.InRange(efeito.PicoDb, -12f, BibliotecaDeSons.PicoDosEfeitosDb);
            Assert.InRange(PicoDb(clip), efeito.PicoDb - PicoTolerancia, efeito.PicoDb + PicoTolerancia);
            Assert.True(Nivelamento.Pico(cru) < SoftLimiter.Ceiling * 0.999f, $"{efeito.Nome}'s tones add up past the limiter");
            Assert.True(Math.Abs(clip.Sample(0)) < 0.01f && Math.Abs(clip.Sample(ultima)) < 0.01f, $"{efeito.Nome} clicks at an end");
        });
    }

    [Fact]
    public void Effects_render_the_same_samples_every_time_and_once_per_library()
    {
        var outra = new BibliotecaDeSons();
        Assert.All(BibliotecaDeSons.Padrao.Efeitos, efeito =>
        {
            var clip = BibliotecaDeSons.Padrao.Efeito(efeito.Nome)!;
            Assert.Same(clip, BibliotecaDeSons.Padrao.Efeito(efeito.Nome));
            Assert.True(clip.FloatSamples.SequenceEqual(outra.Efeito(efeito.Nome)!.FloatSamples), $"{efeito.Nome} changed between renders");
        });
    }

    [Fact]
    public void Every_track_of_every_loop_fills_whole_bars_and_repeats_evenly_through_the_song()
    {
        foreach (var faixa in BibliotecaDeSons.Padrao.Musicas)
        {
            var passos = faixa.Musica.Tracks.Select(Passos).ToArray();
            var total = passos.Max();
            for (var t = 0; t < passos.Length; t++)
            {
                Assert.True(passos[t] % Partitura.PassosPorCompasso == 0 && total % passos[t] == 0,
                    $"{faixa.Nome}, track {t + 1}: {passos[t]} steps against a song of {total}");
            }
        }
    }

    [Fact]
    public async Task Music_loops_last_a_minute_or_more_sit_under_the_effects_meet_at_the_seam_and_render_alike_on_the_worker()
    {
        var biblioteca = BibliotecaDeSons.Padrao;
        Assert.Equal(2, biblioteca.Musicas.Count(m => m.DoMenu));
        Assert.Equal(3, biblioteca.Musicas.Count(m => !m.DoMenu));
        // The unlevelled renders run beside the worker: each loop takes a while to make.
        var crus = biblioteca.Musicas.Select(f => Task.Run(() => Synthesizer.Render(f.Nome, f.Musica))).ToArray();
        for (var i = 0; i < crus.Length; i++)
        {
            var faixa = biblioteca.Musicas[i];
            var noFundo = await biblioteca.MusicaEmSegundoPlano(faixa);
            var cru = await crus[i];
            var amostras = noFundo.Pcm16Samples;

            Assert.InRange(noFundo.Length, 60f, 90f);
            Assert.Equal(2, noFundo.Channels);
            Assert.InRange(PicoDb(noFundo), faixa.PicoDb - PicoTolerancia, faixa.PicoDb + PicoTolerancia);
            Assert.True(faixa.PicoDb <= BibliotecaDeSons.PicoDosEfeitosDb - 6f, $"{faixa.Nome} is not under the effects");
            Assert.True(Nivelamento.Pico(cru) < SoftLimiter.Ceiling * 0.999f, $"{faixa.Nome}'s tracks add up past the limiter");
            for (var canal = 0; canal < 2; canal++)
            {
                var salto = Math.Abs(noFundo.Sample(amostras.Length - 2 + canal) - noFundo.Sample(canal));
                Assert.True(salto < 0.01f, $"{faixa.Nome} jumps {salto} at the seam");
            }
            Assert.True(amostras.SequenceEqual(Nivelamento.Nivelar(cru, faixa.PicoDb).Pcm16Samples), $"{faixa.Nome} changed between renders");
            Assert.Same(noFundo, await biblioteca.MusicaEmSegundoPlano(faixa));
            Assert.Equal(noFundo.Length, Synthesizer.Silence(faixa.Nome, faixa.Musica).Length);
        }
    }

    [Fact]
    public async Task A_library_asked_for_silence_hands_over_ready_silent_loops_and_effects_and_renders_again_once_heard()
    {
        var biblioteca = new BibliotecaDeSons { EmSilencio = true };
        var faixa = biblioteca.Musicas[0];
        var ouvido = BibliotecaDeSons.Renderizar(biblioteca.Efeitos.First(e => e.Nome == "click"));

        var mudo = biblioteca.Efeito("click")!;

        Assert.Equal(ouvido.Length, mudo.Length);
        Assert.All(mudo.FloatSamples.ToArray(), amostra => Assert.Equal(0f, amostra));

        var pedido = biblioteca.MusicaEmSegundoPlano(faixa);

        Assert.True(pedido.IsCompletedSuccessfully);
        var silencio = await pedido;
        Assert.Equal(faixa.Nome, silencio.Name);
        Assert.All(silencio.Pcm16Samples.ToArray(), amostra => Assert.Equal(0, amostra));
        Assert.Same(pedido, biblioteca.MusicaEmSegundoPlano(faixa));
        biblioteca.EmSilencio = false;
        Assert.NotSame(pedido, biblioteca.MusicaEmSegundoPlano(faixa));
        Assert.Contains(biblioteca.Efeito("click")!.FloatSamples.ToArray(), amostra => amostra != 0f);
    }

    static int Passos(Track track)
    {
        var padroes = track.Patterns.Select(Pattern.Parse).ToArray();
        return track.Order.Count > 0 ? track.Order.Sum(i => padroes[i].Steps) : padroes.Sum(p => p.Steps);
    }
}
