namespace Quorvane.Tests;

public sealed class JsonWarmUpTests
{
    /// <summary>The lessons run where nobody waits for them, so a sample that the serializer refuses would end them unseen.</summary>
    [Fact]
    public async Task The_lessons_of_the_services_records_run_to_their_end_on_a_thread_without_a_game()
    {
        await Task.Run(JsonWarmUp.Run);
        JsonWarmUp.LearnUpload();
    }
}
